title: Special_21
---
// The Night Train, 5 of 5: the end of the line is the fair, in summer, and Iris drove the train.
<<IrisStyle 1>>
<<Scene 23>>
<<Music 4>>
<<Actor 0 0>>
The line ends in grass. The rails simply stop, in a meadow at the edge of a summer fair, as if the train had decided this was far enough. #line:dream21_0001
Warm night. Coloured lights. The smell of sugar and cut hay. Above it all, the Ferris wheel turns very slowly. #line:dream21_0002
<<Sound "door">>
She climbs down. At the front of the train, the engine door opens, and somebody jumps down onto the grass, humming. #line:dream21_0003
<<Actor 8 2>>
Iris: Last stop! Everybody off! Mind the meadow, it's got rabbits in it. #line:dream21_0004
Behind her, the passengers are climbing down. The woman with the birdcage opens its door, and the gold afternoon flies off towards the lights. #line:dream21_0063
A boy in pyjamas runs past them across the grass, shouting to anyone who'll listen that it's his birthday. It finally is. #line:dream21_0064
<<Emotion 5>>
{$PlayerName}: Iris? Julius said that nobody drives this train. #line:dream21_0005
<<Actor 8 1>>
Iris: Nobody does drive it. I sing, and it goes. It's been the same tune since I was seven. Zuru dedadu, zuru dedadu, and off it rolls. #line:dream21_0006
<<Emotion 2>>
{$PlayerName}: You drove a night train with a song you wrote when you were seven? #line:dream21_0065
<<Actor 8 2>>
Iris: I was a very ambitious seven. I also had a plan to marry a lighthouse. One out of two isn't bad. #line:dream21_0066
<<Actor 8 7>>
Iris: Honestly, the engine does most of the work. I just keep it company. Same as on stage, really. #line:dream21_0007
<<Emotion 7>>
{$PlayerName}: Where's Julius? He sat down for the last stretch. I think it was a first. #line:dream21_0067
<<Actor 8 1>>
Iris: Asleep in the last carriage, with his cap over his face, looking extremely pleased with himself. I put a blanket on him. #line:dream21_0068
<<Emotion 7>>
{$PlayerName}: So this is the end of the line. A fair. #line:dream21_0008
<<Actor 8 1>>
Iris: The end of the line is wherever you first felt like you'd arrived. This is where the train came to for you. I just follow the rails. #line:dream21_0009
<<Actor 8 7>>
Iris: Can I ask you something? Tell me to shut up if you want. What did you come to the city for? Really? #line:dream21_0010
<<if $answer == "love">>
    <<Emotion 6>>
    {$PlayerName}: Love. I wrote it on a paper star and put it in my window, and then I felt silly about it for a week. #line:dream21_0011
    <<Actor 8 2>>
    Iris: Silly? That's the bravest thing anybody can put in a window. So the end of the line is the start of something. Fair enough. #line:dream21_0012
    <<Emotion 1>>
    {$PlayerName}: It's still up there. I never took it down. #line:dream21_0069
<<elseif $answer == "work">>
    <<Emotion 9>>
    {$PlayerName}: Work. Real work. Something with my name on it that people would actually stop and look at. #line:dream21_0013
    <<Actor 8 1>>
    Iris: Then the end of the line is where your name goes up in lights. Look at the wheel. It's practically a gallery. #line:dream21_0014
    <<Emotion 2>>
    {$PlayerName}: A gallery that goes round and round. Everyone gets a turn at the top. #line:dream21_0070
<<elseif $answer == "adventure">>
    <<Emotion 2>>
    {$PlayerName}: Adventure. Somewhere I didn't know my way around yet. So I'd have to find it. #line:dream21_0015
    <<Actor 8 2>>
    Iris: Well, you rode a train through a whole year in one night. I'd say that counts. Gold star. #line:dream21_0016
    <<Emotion 2>>
    {$PlayerName}: I'll stick it on the fridge. Mum will want to see it. #line:dream21_0071
<<else>>
    <<Emotion 7>>
    {$PlayerName}: I don't really know. I just knew I had to go somewhere. #line:dream21_0017
    <<Actor 8 1>>
    Iris: That's the best answer there is. All my best songs started with "I don't know yet". #line:dream21_0018
    <<Emotion 1>>
    {$PlayerName}: Then I'll keep not knowing for a while. Out loud, like you. #line:dream21_0072
<<endif>>
<<Actor 8 0>>
Iris: Come on. Everyone ends up at the wheel. It's a rule. I didn't make it, but I'd have liked to. #line:dream21_0019
<<Emotion 1>>
{$PlayerName}: Lead the way, driver. #line:dream21_0073
<<Actor 8 2>>
Iris: Singer, please. "Driver" makes me sound like I know where the brakes are. #line:dream21_0074
<<music_fade>>
<<jump Special_21_Wheel>>
===
title: Special_21_Wheel
---
<<IrisStyle 1>>
<<Scene 23>>
<<Music 3>>
<<Actor 0 0>>
They walk through the fair side by side, past the coconut shy and the candyfloss stand and a stall selling nothing but lanterns. #line:dream21_0020
A man at the coconut shy is losing, badly, to a rabbit. Iris says the rabbit cheats. The rabbit doesn't deny it. #line:dream21_0075
<<CutsceneSp 19>>
At the foot of the Ferris wheel they stop, shoulder to shoulder, looking up. Iris with her lilac hair, and her, with her ticket in her hand. #line:dream21_0021
Iris: You've got one square left. That's the part nobody can punch for you. You have to fill it in yourself. #line:dream21_0022
She turns the ticket over in the coloured light. AUTUMN, a leaf. WINTER, a snowflake. SPRING, a petal. And after them, nothing yet. #line:dream21_0023
Iris: The train can only take you to the end of the line. After that you're on foot. Best part, if you ask me. #line:dream21_0024
-> Write "Home" in the last square. #line:dream21_0025
    She writes it with Iris's eyeliner pencil, because that's the only pen at the fair. #line:dream21_0028
    Iris: Home. Oh, that's good. That's better than anything I've written this year. Can I steal it for a song? #line:dream21_0029
    <<Emotion 2>>
    {$PlayerName}: Only if I get to hear it first. #line:dream21_0030
    Iris: Deal. You'll hear it first, at the Half Moon, after closing. That's where all my first times happen. #line:dream21_0076
    <<Emotion 1>>
    {$PlayerName}: I'll bring the buns. The bad ones. #line:dream21_0077
-> Write "Next" in the last square. #line:dream21_0026
    She writes it, small and clear, with Iris's eyeliner pencil. #line:dream21_0031
    Iris: Next. I love that. It's not an ending, it's an arrow. That's just what a ticket ought to say. #line:dream21_0032
    <<Emotion 9>>
    {$PlayerName}: It's what I want to say, anyway. #line:dream21_0033
    Iris: An arrow. I'm going to paint one on my guitar case. Somebody ought to point it the right way. #line:dream21_0078
    <<Emotion 2>>
    {$PlayerName}: Point it at the next gig, then. And the one after. #line:dream21_0079
-> Leave it blank. #line:dream21_0027
    She puts the ticket back in her pocket with the square still empty. #line:dream21_0034
    Iris: Blank. Oh, brave. You're keeping it open. That's how I write songs, and it's why none of mine are finished. #line:dream21_0035
    <<Emotion 1>>
    {$PlayerName}: I'll fill it in when I know what goes there. Not before. #line:dream21_0036
    Iris: Good. Some squares you fill in with a pen. Some you fill in with a whole year. #line:dream21_0080
    <<Emotion 2>>
    {$PlayerName}: That sounds like a lyric. #line:dream21_0081
    Iris: Everything sounds like a lyric at a fair. It's the lights. They make everybody a songwriter. #line:dream21_0082
<<Scene 23>>
<<Actor 8 7>>
Iris: So. The wheel. Up, or do we watch it from down here? #line:dream21_0037
<<if $third_answer == "heights">>
    <<Emotion 3>>
    {$PlayerName}: You know I hate heights. Everyone on Linden Street knows I hate heights. #line:dream21_0038
    <<Actor 8 1>>
    Iris: So we go up slowly, and I sing the whole way, and you hold my hand. Or we stay down here. Both count. I mean it. #line:dream21_0039
    <<Emotion 6>>
    {$PlayerName}: Hand first. Then we'll see about the wheel. #line:dream21_0083
<<elseif $third_answer == "silence">>
    <<Emotion 7>>
    {$PlayerName}: It stops at the top, doesn't it? And then it goes all quiet up there. #line:dream21_0040
    <<Actor 8 1>>
    Iris: Quiet's just a rest in the music. You need those, or the song never breathes. And I'll hum if it's too much. #line:dream21_0041
    <<Emotion 1>>
    {$PlayerName}: Hum something I know, then. Just in case. #line:dream21_0084
<<elseif $third_answer == "ordinary">>
    <<Emotion 7>>
    {$PlayerName}: It's only a Ferris wheel. An ordinary old Ferris wheel. #line:dream21_0042
    <<Actor 8 2>>
    Iris: Nothing's ordinary if you look at it from the top. Besides, ordinary people don't ride trains through a whole year. #line:dream21_0043
    <<Emotion 2>>
    {$PlayerName}: Fine. An extraordinary old Ferris wheel, then. #line:dream21_0085
<<else>>
    <<Emotion 1>>
    {$PlayerName}: It looks awfully high from down here. #line:dream21_0044
    <<Actor 8 1>>
    Iris: Everything looks higher from down here. Up or down, you choose. There's no wrong answer at a fair. #line:dream21_0045
    <<Emotion 1>>
    {$PlayerName}: A fair with no wrong answers. I could get used to that. #line:dream21_0086
<<endif>>
-> Ride to the top with Iris. #line:dream21_0046
    <<Actor 0 0>>
    The cabin rocks as it climbs. Below them, the fair turns into a box of coloured sweets, and then the city, every season at once. #line:dream21_0048
    <<Actor 8 2>>
    Iris: Look. There's autumn, by the river. Snow on Linden Street. The orchard's in blossom. And summer, here, right under us. #line:dream21_0049
    <<Emotion 2>>
    {$PlayerName}: It's all there. The whole year, all in one go. #line:dream21_0050
    <<Actor 8 7>>
    Iris: And there, see, at the bottom of Linden Street? Somebody's left the light on at the Half Moon. Somebody always does. #line:dream21_0087
    <<Emotion 7>>
    {$PlayerName}: You say that like you know who. #line:dream21_0088
-> Stay on the grass and watch the wheel go round. #line:dream21_0047
    <<Actor 0 0>>
    They sit on the warm grass while the wheel turns, each cabin a little lit-up window crossing the stars. #line:dream21_0051
    <<Actor 8 1>>
    Iris: This is my favourite seat, to be honest. You get to see everyone else being brave up there. #line:dream21_0052
    <<Emotion 1>>
    {$PlayerName}: And down here, nobody has to be. #line:dream21_0053
    <<Actor 8 2>>
    Iris: Exactly. Down here you just get to clap. Clapping's underrated. I'd clap for a living if anybody paid for it. #line:dream21_0089
    <<Emotion 2>>
    {$PlayerName}: Go on, then. Clap for them. #line:dream21_0090
    She does. From a cabin somewhere near the top, very faintly, somebody claps back. #line:dream21_0091
<<Actor 8 7>>
Iris: I'll tell you a secret. I've never finished the words to that chorus. Zuru dedadu. Twenty years, and it still doesn't mean anything. #line:dream21_0054
<<Actor 8 1>>
Iris: One day it will, though. I'll know it when I hear it. Go on. You're starting to wake up. I can tell, your edges have gone soft. #line:dream21_0055
The fair begins to go pale at the edges, like a photograph left in the sun. The wheel keeps turning. #line:dream21_0092
<<Emotion 3>>
{$PlayerName}: Will I remember any of this? #line:dream21_0093
<<Actor 8 1>>
Iris: The good bits. Dreams are like songs. You forget the verses and keep the chorus. #line:dream21_0094
<<music_fade>>
<<jump Special_21_Morning>>
===
title: Special_21_Morning
---
<<Scene 19>>
<<Music 1>>
<<Actor 0 0>>
<<Sound "birds">>
Morning. Her own room, her own window, and the light that comes in at the very end of summer. #line:dream21_0056
The paper star hangs in the window where she left it, turning slowly, catching the sun. #line:dream21_0057
<<Emotion 7>>
{$PlayerName}: A train through a whole year. In one night. I really need to stop eating Marco's buns before bed. #line:dream21_0058
Her phone says seven o'clock. It also says she has slept for exactly one night, which feels like a lie. #line:dream21_0095
She reaches for her phone. Something stiff is in the pocket of yesterday's jacket, and it crackles when she touches it. #line:dream21_0059
A card ticket. Three holes, a leaf, a snowflake and a petal. FOUND, in blue ink, on the back. And the last square, just the way she left it. #line:dream21_0060
<<Emotion 5>>
{$PlayerName}: That's not possible. That's just not possible. #line:dream21_0096
She turns it over twice, then props it up in the window, next to the paper star, where the light can get at it. #line:dream21_0097
<<Emotion 1>>
{$PlayerName}: Well. Good morning, then. #line:dream21_0061
Downstairs, Mum is singing along to the radio in the kitchen, badly, and the kettle joins in. #line:dream21_0098
Somewhere down the street, someone is humming a tune with no words. The city is waking up. So is she. #line:dream21_0062
<<music_fade>>
===
