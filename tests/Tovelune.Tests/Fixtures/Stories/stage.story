// The stage and character commands, one node per case; a node that jumps on lets the next node's start save the stage.

title: Stage_Scene
---
<<Scene 3>>
The street at dusk. #line:stg_0001
===

title: Stage_CutsceneHair
---
<<Cutscene 2 true>>
<<ToGallery>>
<<ToGallery>>
A picture by the hair. #line:stg_0101
===

title: Stage_CutscenePlain
---
<<Scene 4>>
<<Actor 1 0>>
<<Cutscene 2 false>>
<<ToGallery>>
A plain picture. #line:stg_0102
<<jump Stage_AfterCutscene>>
===

title: Stage_AfterCutscene
---
After the picture. #line:stg_0103
===

title: Stage_CutsceneNone
---
<<Cutscene 1 false>>
The first picture. #line:stg_0104
<<Cutscene 6 true>>
<<ToGallery>>
No such picture. #line:stg_0105
===

title: Special_4
---
<<CutsceneIM 2>>
Iris's picture. #line:stg_0201
===

title: Special_5
---
<<CutsceneIM 2>>
Iris's picture again. #line:stg_0202
===

title: Stage_Look
---
<<PlayerLook 2 3>>
Dressed for the party. #line:stg_0301
<<PlayerLook 5 1>>
Dressed again. #line:stg_0302
===

title: Stage_Avatar
---
{$PlayerName}: I can see myself. #line:stg_0401
<<Emotion 0>>
{$PlayerName}: Now I cannot. #line:stg_0402
{$PlayerName}: Still hidden. #line:stg_0403
<<Emotion 2>>
{$PlayerName}: Back again. #line:stg_0404
<<Phone 1>>
Yan: Hello? #line:stg_0405
{$PlayerName}: It's me. #line:stg_0406
<<Phone 0>>
Yan: Bye. #line:stg_0407
===

title: Stage_Music
---
<<Music 3>>
A song plays. #line:stg_0501
<<Music 0>>
Silence. #line:stg_0502
<<jump Stage_MusicFade>>
===

title: Stage_MusicFade
---
<<Music 4>>
<<music_fade>>
The song fades. #line:stg_0503
<<jump Stage_MusicEnd>>
===

title: Stage_MusicEnd
---
Quiet again. #line:stg_0504
===

title: Stage_Shake
---
<<Shake 2 30>>
The ground shakes. #line:stg_0601
===

title: Stage_Actors
---
<<Actor 1 0>>
<<Actor 0 5>>
Nobody is here. #line:stg_0701
<<jump Stage_Yan>>
===

title: Stage_Yan
---
<<YanStyle 3>>
<<Actor 1 2>>
Yan in his suit. #line:stg_0702
<<HenryStyle 2>>
<<Naked 1 4>>
Yan, only his face changed. #line:stg_0703
<<jump Stage_Hero>>
===

title: Stage_Hero
---
<<Actor 4 1>>
The hero as the player dressed her. #line:stg_0704
<<ClotheOverride true 6>>
<<Actor 4 1>>
The hero in the story's clothes. #line:stg_0705
<<Actor 7 0>>
A plain actor. #line:stg_0706
===

title: Stage_Morph
---
<<HenryStyle 2>>
<<Actor 1 0>>
<<Morph 3 2 1>>
Yan becomes Henry. #line:stg_0801
<<jump Stage_Morphed>>
===

title: Stage_Morphed
---
Henry stands there. #line:stg_0802
===

title: Stage_MorphNaked
---
<<Actor 2 0>>
<<Morph 1 3 0>>
Julius becomes Yan. #line:stg_0803
===

title: Stage_Outside
---
<<Scene 99>>
<<Actor 42 0>>
<<Cutscene 9 false>>
<<Emotion 77>>
<<YanStyle 0>>
Nothing here exists. #line:stg_0901
===
