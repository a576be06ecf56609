title: Episode_1
---
<<if $answer == "a">>
Yan: This if is never closed. #line:br_0001
===
