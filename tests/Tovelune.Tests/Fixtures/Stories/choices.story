// Option sets and the scores: paid answers, answers kept for later episodes, sympathy bars, props and the endings.

title: Episode_41
---
<<set $Price to 20>>
Yan: What will you bring me? #line:fxo_0001
-> A smile. #line:fxo_0002
    Yan: A smile it is. #line:fxo_0003
-> A cake. #line:fxo_0004:buy_cake
    Yan: A cake! Thank you. #line:fxo_0005
Yan: Let us go. #line:fxo_0006
===

title: Episode_42
---
<<set $Price to 12.9>>
Julius: Pick one. #line:fxo_0101
-> The free answer. #line:fxo_0102
-> The paid answer. #line:fxo_0103:buy_pick
Julius: Done. #line:fxo_0104
===

title: Episode_43
---
-> First words. #line:fxo_0201
-> Silence. #line:fxo_0202
The story goes on. #line:fxo_0203
===

title: Episode_44
---
Iris: Which way now? #line:fxo_0301
-> Left. #line:fxo_0302
    You went left. #line:fxo_0303
-> Straight on, past the old bakery, the flower stall and the bridge over the canal, then along the river until the road ends. #line:fxo_0304
    You went straight on. #line:fxo_0305
-> Right. #line:fxo_0306
    You went right. #line:fxo_0307
===

title: Episode_45
---
Yan: Tea or coffee? #line:fxo_0401
-> Tea. #line:fxo_0402
    <<set $answer to "tea">>
-> Coffee. #line:fxo_0403
    <<set $answer to "coffee">>
    <<set $third_answer to "black">>
<<jump Episode_45_Cafe>>
===

title: Episode_45_Cafe
---
Yan: Here you are. #line:fxo_0404
===

title: Episode_47
---
<<AddActorSympathy 2 15>>
<<trait 4 2>>
Julius: You came back. #line:fxs_0001
<<jump Episode_47_Next>>
===

title: Episode_47_Next
---
Julius: Shall we? #line:fxs_0002
===

title: Episode_48
---
<<AddActorSympathy 1 10>>
Yan: You are the best. #line:fxs_0101
<<jump Episode_48_Next>>
===

title: Episode_48_Next
---
Yan: Truly. #line:fxs_0102
===

title: Episode_49
---
<<AddActorSympathy 3 -10>>
Henry: That was rude. #line:fxs_0201
<<jump Episode_49_Next>>
===

title: Episode_49_Next
---
Henry: Never mind. #line:fxs_0202
===

title: Episode_50
---
<<AddActorSympathy 1 5>>
<<AddActorSympathy 1 7>>
Yan: Twice in a row! #line:fxs_0301
<<jump Episode_50_Next>>
===

title: Episode_50_Next
---
Yan: Again. #line:fxs_0302
===

title: Episode_51
---
<<AddActorSympathy 7 5>>
<<trait 13 1>>
<<Props 99 "Take it">>
Nothing happened. #line:fxs_0401
<<jump Episode_51_Next>>
===

title: Episode_51_Next
---
Still nothing. #line:fxs_0402
===

title: Episode_52
---
<<Props 3 "give it">>
Iris: Here, take this. #line:fxp_0001
Iris: Thank you. #line:fxp_0002
===

title: Episode_53
---
<<Props 5 "TAKE IT">>
Iris: For you. #line:fxp_0101
===

title: Episode_54
---
<<Props 6 "Hug him">>
Iris: Go on. #line:fxp_0201
===

title: Episode_56
---
<<Final>>
Who will it be? #line:fxf_0001
===

title: ep16_Ian
---
Ian's ending. #line:fxf_0101
===

title: ep16_Julius
---
Julius's ending. #line:fxf_0102
===

title: ep16_Henry
---
Henry's ending. #line:fxf_0103
===

title: ep16_Friends
---
The friends' ending. #line:fxf_0104
===

title: ep16_Neutral
---
The neutral ending. #line:fxf_0105
===

title: ep16_Bad
---
The bad ending. #line:fxf_0106
===
