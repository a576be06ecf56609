// Bonus chapters the bonus chapters screen starts: one line each, so a test can see the chapter begin and end.

title: Special_17
---
The second season's first dream begins. #line:special_0001
===

title: ZuruDedadu_1
---
The free first chapter begins. #line:special_0101
===
