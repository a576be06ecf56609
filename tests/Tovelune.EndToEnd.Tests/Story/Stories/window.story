// The story the window test plays end to end: a background with a character, lines read by click, Space and Enter,
// enough of them for the history, a choice made with a number key, a paid choice, a morph, a cutscene, and the end of
// the episode with its curtains.

title: Episode_1
---
<<Scene 2>>
<<Actor 1 1>>
Yan: Good morning! You are early today. #line:win_0001
The rain tapped on the window all night. #line:win_0002
{$PlayerName}: I could not sleep at all. #line:win_0003
Yan: Then let us have breakfast together. #line:win_0004
Yan: Tea or coffee? #line:win_0005
-> Tea, please. #line:win_0006
    <<set $answer to "tea">>
    Yan: Tea it is. #line:win_0007
-> Coffee, please. #line:win_0008
    <<set $answer to "coffee">>
    Yan: Coffee it is. #line:win_0009
<<set $Price to 20>>
Yan: Shall I bring the cake as well? #line:win_0010
-> No, thank you. #line:win_0011
-> Yes, the cake with cherries. #line:win_0012:buy_cake
    Yan: The best in town. #line:win_0013
<<Morph 3 2 1>>
Henry: Surprised? It was me all along. #line:win_0014
<<Cutscene 2 false>>
The morning light filled the room. #line:win_0015
===
