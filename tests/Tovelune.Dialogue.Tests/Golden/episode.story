title: Episode_1
mood: rainy
---
// a comment
<<Scene 3>>
Yan: Good morning, {$PlayerName}! #line:ep1_0001
The rain had not stopped since dawn. #line:ep1_0002
<<set $Price to 20>>
-> Say hello. #line:ep1_0003
    Yan: Hello yourself. #line:ep1_0004
-> Buy him a coffee. #line:ep1_0005:buy_coffee
    <<AddActorSympathy 1 10>>
    <<set $answer to "coffee">>
-> Walk away. <<if $answer != "a">> #line:ep1_0006
<<if $answer == "coffee">>
    {$PlayerName}: I hope you liked it. #line:ep1_0007
<<elseif $answer == "b">>
    Yan: Hm. #line:ep1_0008
<<else>>
    Yan: See you. #line:ep1_0009
<<endif>>
<<Props 3 "give it">>
<<jump Episode_1_Park>>
===
title: Episode_1_Park
---
Yan: That was {$Price - 5 * 2} gems well spent, {$PlayerName}. #line:ep1_0010
===
