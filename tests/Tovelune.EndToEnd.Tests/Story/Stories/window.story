// The story the window test plays end to end: a background, lines read by click, Space and Enter, enough of them for
// the history, and the end of the episode with its curtains.

title: Episode_1
---
<<Scene 2>>
Yan: Good morning! You are early today. #line:win_0001
The rain tapped on the window all night. #line:win_0002
{$PlayerName}: I could not sleep at all. #line:win_0003
Yan: Then let us have breakfast together. #line:win_0004
The kettle began to sing. #line:win_0005
===
