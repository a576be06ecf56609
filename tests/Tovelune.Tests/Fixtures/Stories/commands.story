// Every command of the vocabulary, each with arguments the resource tables hold, ahead of the node's first line.

title: Episode_2
---
<<Scene 1>>
<<Cutscene 1 false>>
<<ToGallery>>
<<CutsceneSp 1>>
<<CutsceneIM 1>>
<<PlayerLook 2 3>>
<<Actor 1 2>>
<<Naked 1 3>>
<<ClotheOverride true 6>>
<<ClotheOverride false 0>>
<<Morph 3 2 1>>
<<AddActorSympathy 1 5>>
<<Shake 1 10>>
<<Props 1 "Take it">>
<<Emotion 2>>
<<trait 1 1>>
<<Phone 1>>
<<Phone 0>>
<<YanStyle 1>>
<<HenryStyle 1>>
<<IrisStyle 1>>
<<JuliusStyle 1>>
<<Final>>
<<Music 2>>
<<music_fade>>
<<Sound "rain">>
<<Special 10>>
<<Bubble 1>>
Every command has run. #line:fxc_0001
===
