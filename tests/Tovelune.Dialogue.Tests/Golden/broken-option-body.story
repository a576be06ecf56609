title: Broken
---
-> Pick me. #line:b1
  Indented two. #line:b2
 Indented one: belongs nowhere. #line:b3
===
