// The test story of the story scene's tests: short episodes, each showing one path of the node flow or the lines.

title: Episode_0
---
Welcome to the intro. #line:fx_0001
{$PlayerName}: Is anybody here? #line:fx_0002
===

title: Episode_1
---
Yan: Good morning! #line:fx_0101
<<set $answer to "coffee">>
<<set $second_answer to "tea">>
<<jump Episode_1_Park>>
===

title: Episode_1_Park
---
Yan: The park is quiet today. #line:fx_0102
Julius: Let us walk on. #line:fx_0103
<<jump Episode_1_Gate>>
===

title: Episode_1_Gate
---
The gate stood open. #line:fx_0104
===

title: Episode_3
---
{$PlayerName}: I am here. #line:fx_0301
The room fell silent. #line:fx_0302
Yan: So you came. #line:fx_0303
{$PlayerName}: Of course I did. #line:fx_0304
===

title: Episode_5
---
Iris: Something special awaits. #line:fx_0501
<<Special 15>>
Iris: You chose to stay. #line:fx_0502
===

title: SpecialExit
---
You skipped ahead. #line:fx_0503
===

title: Episode_6
---
Yan: You owe me {$debt} gems. #line:fx_0601
Yan: Never mind. #line:fx_0602
===

title: Episode_7
---
Press play to read on. #line:fx_0701
Thirty characters are in this. #line:fx_0702
Ten chars. #line:fx_0703
The end of reading. #line:fx_0704
===

title: Episode_8
---
{$PlayerName}: I have been thinking about everything that happened since the rain began, about the letters nobody answered, the café that closed its doors, the train we missed on purpose, and the promise we made under the bridge when the river was high and the city lights went out one by one, and I still do not know what to say to you now. #line:fx_0801
===
