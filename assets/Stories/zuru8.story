title: ZuruDedadu_8
---
// Zuru Dedadu 8: the last gig before the tour; the chorus gets its words; Iris asks Marco.
<<IrisStyle 2>>
<<Scene 16>>
<<Music 2>>
<<Actor 0 0>>
Friday, the night before the Winter Fair. The Night Owl is so full that people are standing on the stairs, and one man is standing in the coat rack. #line:zuru8_0001
The man in the coat rack says he's fine where he is. He says he can see the stage perfectly well through a sleeve. #line:zuru8_0058
Someone has chalked on the board by the door. IRIS. LAST GIG BEFORE THE TOUR. ZURU DEDADU. SING ALONG OR GO HOME. #line:zuru8_0002
<<Actor 5 2>>
Becca: You look amazing! You look like a plum that's about to become famous! #line:zuru8_0003
<<Actor 8 2>>
Iris: That's the strangest compliment anybody has ever given me, and I'm keeping it. #line:zuru8_0004
Something is sticking out of Becca's bag. An envelope, very neat, with a red wax heart on the back. Becca pushes it down out of sight. #line:zuru8_0005
<<Actor 5 5>>
Becca: That's nothing. That's a letter. For someone. Tomorrow, at the fair. Don't ask. #line:zuru8_0006
<<Actor 8 1>>
Iris: I won't ask. Good luck with your nothing. #line:zuru8_0007
<<Actor 5 2>>
Becca: Thank you. It's a very important nothing. I've written it out four times. #line:zuru8_0059
<<Emotion 1>>
{$PlayerName}: Break a leg, Iris. Not literally. The stage is very small and the floor's quite sticky. #line:zuru8_0008
<<Actor 8 6>>
Iris: I'll do my best. Is he here? Don't look. Don't look! Fine, look. Is he here? #line:zuru8_0009
<<Emotion 2>>
{$PlayerName}: Front table. He's brought a whole tray of cinnamon buns for the band. You're the band. #line:zuru8_0010
<<Actor 8 2>>
Iris: That's a lot of buns for two people and a guitar. #line:zuru8_0060
<<Actor 8 7>>
Iris takes a breath that goes all the way down to her shoes. Then she climbs the two little steps into the light. #line:zuru8_0011
<<music_fade>>
<<jump ZuruDedadu_8_Chorus>>
===
title: ZuruDedadu_8_Chorus
---
<<IrisStyle 2>>
<<Scene 16>>
<<Music 3>>
<<Actor 8 0>>
Iris: Hi. I'm Iris. In March I'm going away for a while, to sing in twenty cities that have never heard of Linden Street. #line:zuru8_0012
<<Actor 8 1>>
Iris: So tonight I'm playing the first song I ever wrote. I was seven. For twenty years it had no words. You sang the nonsense with me anyway. #line:zuru8_0013
Yan is at the back, leaning on the wall as usual. Tonight he comes forward and picks up the second guitar. The room cheers. #line:zuru8_0014
<<Actor 1 1>>
Yan: Till the end. I said so. #line:zuru8_0061
<<Actor 8 1>>
Iris: You did. Right. Before we start, there's one more thing I should probably say. Or not say. I haven't decided. #line:zuru8_0062
-> Tell the room what the song is for. #line:zuru8_0015
    <<Actor 8 6>>
    Iris: It's for someone in this room. I'm not going to say who. If you think it might be you, you're probably holding a cinnamon bun. #line:zuru8_0017
    At the front table, forty people turn to look at Marco. Marco looks down at the cinnamon bun in his hand as if it has betrayed him. #line:zuru8_0018
    <<Actor 7 5>>
    Marco: It's only a bun! I'm only holding a bun! #line:zuru8_0063
-> Just play it, and let it speak for itself. #line:zuru8_0016
    <<Actor 8 7>>
    Iris says nothing else. She looks at the front table, just once, and then she closes her eyes and plays the first chord. #line:zuru8_0019
    The room goes quiet, the way rooms do when they know something is about to happen. #line:zuru8_0064
    At the front table, Marco puts down his bun very carefully, as if it might go off. #line:zuru8_0065
<<Actor 8 0>>
The first time round, she sings it the old way. Zuru dedadu. Zuru dedadu, dedadu-dey. The whole bar sings it back, word for nonsense word. #line:zuru8_0020
Then Yan drops out, and the room goes quiet, and she sings it again. And this time it has words. #line:zuru8_0021
<<Actor 8 7>>
Iris: "Zuru dedadu, leave the light on, leave the door." #line:zuru8_0022
<<Actor 8 6>>
Iris: "Zuru dedadu, now I know what the word is for." #line:zuru8_0023
<<Actor 8 1>>
Iris: "I'll go where the trains go, I'll sing in the rain." #line:zuru8_0024
<<Actor 8 2>>
Iris: "Zuru dedadu, and I'm coming home again." #line:zuru8_0025
For one second, nothing. Then the Night Owl comes apart. Applause, whistling, Becca shouting, and one very deep Italian voice shouting "Brava!" above all of it. #line:zuru8_0026
<<Sound "applause">>
She opens her eyes. At the front table, Marco is standing up. He's holding the cinnamon bun in the air like a torch. #line:zuru8_0027
Becca is crying at the bar and says it's the smoke machine. The Night Owl doesn't have a smoke machine. #line:zuru8_0066
<<music_fade>>
<<jump ZuruDedadu_8_Roof>>
===
title: ZuruDedadu_8_Roof
---
<<IrisStyle 1>>
<<Scene 7>>
<<Music 3>>
<<Actor 0 0>>
Midnight. She changed out of the plum dress in the Night Owl's tiny back room. Whatever she says next, she wants to say it as herself, not as the singer. #line:zuru8_0028
He's on the roof of the Half Moon, where she told him to wait. He's brought two coffees and a blanket. The city is lit up below them, all the way to the river. #line:zuru8_0029
<<Actor 7 5>>
Marco: You came up the fire escape. In the cold. You could have used the stairs. I have stairs. Very nice ones. #line:zuru8_0030
<<Actor 8 2>>
Iris: The fire escape is more dramatic. I've had a very dramatic evening. #line:zuru8_0031
<<Actor 7 1>>
Marco: I noticed. Forty people looked at me. I've never been looked at by forty people. I nearly dropped the bun. #line:zuru8_0032
<<Actor 8 6>>
Iris: Marco. I'm going away in March. Six months. I'm not leaving a note on your door. I'm telling you to your face, so I want to say this properly. #line:zuru8_0033
<<Actor 7 0>>
Marco: Then say it properly. I'm listening. I'm holding a coffee. I won't interrupt. It's very difficult for me, but I won't. #line:zuru8_0034
-> Ask him plainly. #line:zuru8_0035
    <<Actor 8 6>>
    Iris: Will you come to the Winter Fair with me tomorrow? Not as a friend. Not to help on the stall. As a date. With me. #line:zuru8_0037
    <<Actor 7 5>>
    Marco: A date. With you. Tomorrow. #line:zuru8_0038
    <<Actor 7 2>>
    Marco: Yes. Yes, of course, yes. I was going to ask you. For three months I've been going to ask you. Every night at closing. #line:zuru8_0039
    <<Actor 8 2>>
    Iris: Three months? Every night? Marco, that's ninety closings. #line:zuru8_0067
    <<Actor 7 1>>
    Marco: Ninety-four. I counted. I'm a businessman. #line:zuru8_0068
-> Sing him the chorus, very quietly. #line:zuru8_0036
    <<Actor 8 6>>
    Iris: Zuru dedadu. Leave the light on, leave the door. #line:zuru8_0040
    <<Actor 7 3>>
    Marco: Now I know what the word is for. I was listening, Iris. I'm always listening. I told you, it's a small café. #line:zuru8_0041
    <<Actor 8 1>>
    Iris: So come to the Winter Fair with me tomorrow. As a date. If you'd like to. #line:zuru8_0042
    <<Actor 7 2>>
    Marco: I'd like to. I'd like to so much that I've spilled the coffee on my shoe. I don't care. Yes. #line:zuru8_0043
<<Actor 7 1>>
Marco: And in March you go. You sing in twenty cities. And I keep the light on. That's not a sacrifice. That's what the Half Moon is for. #line:zuru8_0044
<<Actor 8 7>>
Iris: Even if the street changes? Even if tomorrow they say the lease is over? #line:zuru8_0045
<<Actor 7 0>>
Marco: Tomorrow they'll tell us what happens to the street. Tonight I don't want to know anything except this. May I? #line:zuru8_0046
He holds out his hand, and he waits, and she looks at it for a moment, because she wants to remember it. Then she puts hers in it. #line:zuru8_0047
<<CutsceneIM 5>>
Two hands, one over the other, above the whole lit-up city. His warm from the coffee. Hers cold from the fire escape. #line:zuru8_0048
Iris: This is the bit where I'm supposed to faint. I told myself to faint near a chair. #line:zuru8_0049
Marco: There's no chair. You'll have to stay standing. I'll hold on. I'm very good at holding on. #line:zuru8_0050
Far below, a train goes over the bridge, every window lit, heading out, and for the first time it doesn't make her feel like leaving. #line:zuru8_0051
Iris: Zuru dedadu. It took me twenty years to find out what it means. #line:zuru8_0052
Marco: And? #line:zuru8_0053
Iris: It means I'm coming home. It always did. It just needed somebody to come home to. #line:zuru8_0054
<<Scene 7>>
<<Actor 7 2>>
Marco: Tomorrow I'll bring flowers. Real ones. From somebody who isn't you. I promised the café. #line:zuru8_0055
<<Actor 8 2>>
Iris: Not from Henry's shop. He'll tell the whole street before lunch. #line:zuru8_0056
<<Actor 7 1>>
Marco: The whole street can know. Let them know. Let's tell them at the fair, with the music playing. #line:zuru8_0057
<<Actor 8 1>>
Iris: With the music playing. And buns. Bad ones. #line:zuru8_0069
<<Actor 7 2>>
Marco: The worst I've ever made. Specially, for you. #line:zuru8_0070
<<music_fade>>
===
