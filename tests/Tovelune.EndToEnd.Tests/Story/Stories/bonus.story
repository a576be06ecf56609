// The first dream of the first bonus storyline, as short as a chapter can be: the side screens' window test buys it,
// sees its first line, and is back on the bonus chapters screen when it ends.

title: Special_1
---
<<Scene 3>>
You fall asleep, and the dream begins under a sky of lanterns. #line:winb_0001
When you wake up, the lanterns are still glowing behind your eyes. #line:winb_0002
===
