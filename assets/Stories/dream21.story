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
<<Emotion 5>>
{$PlayerName}: Iris? Julius said that nobody drives this train. #line:dream21_0005
<<Actor 8 1>>
Iris: Nobody does drive it. I sing, and it goes. It's been the same tune since I was seven. Zuru dedadu, zuru dedadu, and off it rolls. #line:dream21_0006
<<Actor 8 7>>
Iris: Honestly, the engine does most of the work. I just keep it company. Same as on stage, really. #line:dream21_0007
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
<<elseif $answer == "work">>
    <<Emotion 9>>
    {$PlayerName}: Work. Real work. Something with my name on it that people would actually stop and look at. #line:dream21_0013
    <<Actor 8 1>>
    Iris: Then the end of the line is where your name goes up in lights. Look at the wheel. It's practically a gallery. #line:dream21_0014
<<elseif $answer == "adventure">>
    <<Emotion 2>>
    {$PlayerName}: Adventure. Somewhere I didn't know my way around yet. So I'd have to find it. #line:dream21_0015
    <<Actor 8 2>>
    Iris: Well, you rode a train through a whole year in one night. I'd say that counts. Gold star. #line:dream21_0016
<<else>>
    <<Emotion 7>>
    {$PlayerName}: I don't really know. I just knew I had to go somewhere. #line:dream21_0017
    <<Actor 8 1>>
    Iris: That's the best answer there is. All my best songs started with "I don't know yet". #line:dream21_0018
<<endif>>
<<Actor 8 0>>
Iris: Come on. Everyone ends up at the wheel. It's a rule. I didn't make it, but I'd have liked to. #line:dream21_0019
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
-> Write "Next" in the last square. #line:dream21_0026
    She writes it, small and clear, with Iris's eyeliner pencil. #line:dream21_0031
    Iris: Next. I love that. It's not an ending, it's an arrow. That's just what a ticket ought to say. #line:dream21_0032
    <<Emotion 9>>
    {$PlayerName}: It's what I want to say, anyway. #line:dream21_0033
-> Leave it blank. #line:dream21_0027
    She puts the ticket back in her pocket with the square still empty. #line:dream21_0034
    Iris: Blank. Oh, brave. You're keeping it open. That's how I write songs, and it's why none of mine are finished. #line:dream21_0035
    <<Emotion 1>>
    {$PlayerName}: I'll fill it in when I know what goes there. Not before. #line:dream21_0036
<<Scene 23>>
<<Actor 8 7>>
Iris: So. The wheel. Up, or do we watch it from down here? #line:dream21_0037
<<if $third_answer == "heights">>
    <<Emotion 3>>
    {$PlayerName}: You know I hate heights. Everyone on Linden Street knows I hate heights. #line:dream21_0038
    <<Actor 8 1>>
    Iris: So we go up slowly, and I sing the whole way, and you hold my hand. Or we stay down here. Both count. I mean it. #line:dream21_0039
<<elseif $third_answer == "silence">>
    <<Emotion 7>>
    {$PlayerName}: It stops at the top, doesn't it? And then it goes all quiet up there. #line:dream21_0040
    <<Actor 8 1>>
    Iris: Quiet's just a rest in the music. You need those, or the song never breathes. And I'll hum if it's too much. #line:dream21_0041
<<elseif $third_answer == "ordinary">>
    <<Emotion 7>>
    {$PlayerName}: It's only a Ferris wheel. An ordinary old Ferris wheel. #line:dream21_0042
    <<Actor 8 2>>
    Iris: Nothing's ordinary if you look at it from the top. Besides, ordinary people don't ride trains through a whole year. #line:dream21_0043
<<else>>
    <<Emotion 1>>
    {$PlayerName}: It looks awfully high from down here. #line:dream21_0044
    <<Actor 8 1>>
    Iris: Everything looks higher from down here. Up or down, you choose. There's no wrong answer at a fair. #line:dream21_0045
<<endif>>
-> Ride to the top with Iris. #line:dream21_0046
    <<Actor 0 0>>
    The cabin rocks as it climbs. Below them, the fair turns into a box of coloured sweets, and then the city, every season at once. #line:dream21_0048
    <<Actor 8 2>>
    Iris: Look. There's autumn, by the river. Snow on Linden Street. The orchard's in blossom. And summer, here, right under us. #line:dream21_0049
    <<Emotion 2>>
    {$PlayerName}: It's all there. The whole year, all in one go. #line:dream21_0050
-> Stay on the grass and watch the wheel go round. #line:dream21_0047
    <<Actor 0 0>>
    They sit on the warm grass while the wheel turns, each cabin a little lit-up window crossing the stars. #line:dream21_0051
    <<Actor 8 1>>
    Iris: This is my favourite seat, to be honest. You get to see everyone else being brave up there. #line:dream21_0052
    <<Emotion 1>>
    {$PlayerName}: And down here, nobody has to be. #line:dream21_0053
<<Actor 8 7>>
Iris: I'll tell you a secret. I've never finished the words to that chorus. Zuru dedadu. Twenty years, and it still doesn't mean anything. #line:dream21_0054
<<Actor 8 1>>
Iris: One day it will, though. I'll know it when I hear it. Go on. You're starting to wake up. I can tell, your edges have gone soft. #line:dream21_0055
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
She reaches for her phone. Something stiff is in the pocket of yesterday's jacket, and it crackles when she touches it. #line:dream21_0059
A card ticket. Three holes, a leaf, a snowflake and a petal. FOUND, in blue ink, on the back. And the last square, just the way she left it. #line:dream21_0060
<<Emotion 1>>
{$PlayerName}: Well. Good morning, then. #line:dream21_0061
Somewhere down the street, someone is humming a tune with no words. The city is waking up. So is she. #line:dream21_0062
<<music_fade>>
===
