title: Text
---
The clock said 10:30 and nobody came. #line:t1
Note\: this is narration, not a speaker. #line:t2
Iris:   Spaces after the colon are dropped. #mood:calm #line:t3
A literal \{brace\}, a \#hash and a \\ backslash. #line:t4
Half of five is {5 / 2}; {$name + "!"} #line:t5
===
