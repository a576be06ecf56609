title: Episode_1
---
<<Scene 1>>
Yan: Hello, {$PlayerName}. #line:ep1_0001
Yan: No ID yet.
-> Wave.
-> Leave. #line:ep1_0002
===
