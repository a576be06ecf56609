title: Broken
---
<<Scene three>>
Yan: Where now? #line:br_0001
<<jump Nowhere>>
===
