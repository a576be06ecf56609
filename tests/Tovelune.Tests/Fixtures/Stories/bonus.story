// Bonus chapters of the test story: two nodes each, so a node start after the first can be seen not to save.

title: Special_3
---
A dream begins. #line:fxb_0001
<<jump Special_3_End>>
===

title: Special_3_End
---
The dream fades. #line:fxb_0002
===

title: ZuruDedadu_3
---
Another storyline begins. #line:fxb_0101
<<jump ZuruDedadu_3_End>>
===

title: ZuruDedadu_3_End
---
Another storyline ends. #line:fxb_0102
===
