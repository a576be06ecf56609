title: Hub
---
<<if visited("Room")>>
    Narrator: Back at the hub. #line:hub_back
    <<stop>>
<<endif>>
-> Go in. #line:hub_in
    -> Knock first. #line:hub_knock
        Narrator: Knock knock. #line:hub_knock_line
        <<set $polite to true>>
    -> Just open it. #line:hub_open
    Narrator: The door swings. #line:hub_door
-> Stay out. #line:hub_out
<<if $polite>>
    <<if $count >= 2>>
        Narrator: Polite and counted. #line:hub_pc
    <<else>>
        Narrator: Polite only. #line:hub_p
    <<endif>>
<<else>>
    Narrator: Rude. #line:hub_rude
<<endif>>
<<jump Room>>
===
title: Room
---
Narrator: {$count} visits, polite is {$polite}. #line:room_1
<<jump Hub>>
===
