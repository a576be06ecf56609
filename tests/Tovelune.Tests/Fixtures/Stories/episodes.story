// The test story of the story scene's tests: short episodes, each showing one path of the node flow.

title: Episode_0
---
Welcome to the intro. #line:fx_0001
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
===
