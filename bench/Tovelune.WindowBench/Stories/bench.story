// The window benchmark's story: a stage, then lines whose first words differ, read one per key press, with a morph
// running under some of them.

title: Episode_1
---
<<Scene 2>>
<<Actor 1 1>>
Yan: Morning came grey and slow over the roofs. #line:bench_0001
Kettles whistled in every flat of the house. #line:bench_0002
{$PlayerName}: Perhaps today will be different. #line:bench_0003
<<Morph 3 2 1>>
Henry: Nobody believes that before coffee. #line:bench_0004
Outside, a tram rang its bell twice. #line:bench_0005
{$PlayerName}: Quiet, please, I am thinking. #line:bench_0006
Henry: About breakfast, I hope. #line:bench_0007
Rain began again, softer this time. #line:bench_0008
Somewhere a radio played an old song. #line:bench_0009
The end of the morning. #line:bench_0010
===
