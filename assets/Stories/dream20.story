title: Special_20
---
// The Night Train, 4 of 5: spring, and two men waiting on two platforms.
<<HenryStyle 2>>
<<YanStyle 1>>
<<JuliusStyle 3>>
<<Scene 18>>
<<Music 3>>
<<Actor 0 0>>
Spring arrives in the night without warning. Blossom blows along the corridor of the train, and the windows smell of rain. #line:dream20_0001
The train slows, then stops, at a station with two platforms, one on each side. Both are lit. Both have one person waiting. #line:dream20_0002
Her ticket is in her hand before she knows she has taken it out. A leaf, a snowflake, and the SPRING square still whole, waiting. #line:dream20_0059
<<Actor 2 0>>
Julius: The last platform before the end of the line. Passengers may get off on either side. #line:dream20_0003
<<Actor 2 3>>
Julius: Both sides at once, sadly, is not allowed. I checked. I checked twice. I even asked my father's lawyers. In the dream. #line:dream20_0004
<<Emotion 7>>
{$PlayerName}: You asked your father's lawyers? In a dream? #line:dream20_0005
<<Actor 2 9>>
Julius: They dream in contracts. It was the least restful conversation I have ever had, asleep or awake. #line:dream20_0006
<<Emotion 2>>
{$PlayerName}: What did they say? #line:dream20_0060
<<Actor 2 9>>
Julius: That a passenger may not be divided into more than one passenger without her written consent. I found it oddly moving. #line:dream20_0061
<<Emotion 7>>
{$PlayerName}: Who's waiting out there? #line:dream20_0007
<<Actor 2 7>>
Julius: That is for you to look at. I am only the conductor. I'm learning to say that without flinching. #line:dream20_0008
<<Actor 2 6>>
Julius: Also, with the greatest respect to both of them, I have been asked not to tell you. By both of them. Separately. #line:dream20_0062
<<Actor 0 0>>
She goes to the left-hand door. The window is covered in blossom, and she wipes it clear with her sleeve. #line:dream20_0009
<<CutsceneSp 17>>
Henry is on the left-hand platform, in his green coat, under the one lamp, with petals on his shoulders. He has clearly been there a while. #line:dream20_0010
He isn't checking the time. He's just waiting, the way he does everything, completely. #line:dream20_0011
Henry: I said I'd see you at the next one. I didn't say which side. Sorry. I should have been clearer. #line:dream20_0012
Henry: I'd offer you tea, but you've got my thermos. I hope it's still warm. It should be. That's the whole point of it. #line:dream20_0063
She crosses the corridor to the right-hand door. The other window has fogged up from the inside. She wipes it clear as well. #line:dream20_0013
<<CutsceneSp 18>>
Yan is on the right-hand platform, with his camera halfway up. When he sees her face at the glass, he actually jumps. #line:dream20_0014
Yan: Oh. You looked. I didn't think you'd look. #line:dream20_0015
Yan: I'm usually the one on the train. Leaving. This is new. I don't know what to do with my hands. #line:dream20_0016
He lifts the camera, then lowers it, then lifts it again, as if it could tell him what to do. #line:dream20_0017
Yan: Don't mind me. I'm just standing here. On a platform. Staying put. It's going really well. #line:dream20_0018
She taps on the glass. He taps back, twice, like a code he has only just made up. #line:dream20_0064
<<Scene 18>>
<<Emotion 3>>
{$PlayerName}: Julius, they're both waiting for me. I can't just pick a side like it's a seat on a bus. #line:dream20_0019
<<Actor 2 7>>
Julius: No. But you can pick a side as if it were a door. Doors can be opened again. Seats, in my experience, stay chosen. #line:dream20_0020
<<Emotion 7>>
{$PlayerName}: That's very wise, for a man who planned every seat on this train. #line:dream20_0065
<<Actor 2 6>>
Julius: I've had a long night of letting go of things. My scarf, a timetable, an entire committee. It does something to a man. #line:dream20_0066
The station clock has no hands either. A single blossom sits on its face instead, opening one petal at a time. #line:dream20_0067
<<Actor 2 1>>
Julius: The doors will stay open for one minute. Take your time. Well, take a minute. #line:dream20_0021
-> Step off onto Henry's platform. #line:dream20_0022
    <<Sound "door">>
    <<Actor 3 5>>
    Henry: You came out. You really did. Hello. I didn't bring a speech. I'd written one, and I left it in the snow. #line:dream20_0025
    <<Emotion 1>>
    {$PlayerName}: You waited on an empty platform all night for me? #line:dream20_0026
    <<Actor 3 7>>
    Henry: Not all night. (Well, most of it.) It's spring. Everything takes its time coming back. I didn't mind. #line:dream20_0027
    <<Emotion 2>>
    {$PlayerName}: You've got petals all over your shoulders. #line:dream20_0068
    <<Actor 3 6>>
    Henry: I know. I promised. (I didn't think the trees would take it so literally. They've been landing on me since midnight.) #line:dream20_0069
    <<Actor 3 1>>
    Henry: But this isn't your stop. It's mine. Your ticket still has a square left, and it would be terrible manners to waste a square. #line:dream20_0028
    <<Emotion 7>>
    {$PlayerName}: You're sending me on? From your own platform? #line:dream20_0070
    He puts a sprig of something in her buttonhole. Tiny white flowers, sweet smelling. #line:dream20_0029
    <<Actor 3 6>>
    Henry: Blackthorn. The first thing to flower every spring. Go to the end, and tell me what's there. I'll be here when you come back. #line:dream20_0030
    <<Emotion 6>>
    {$PlayerName}: That's a promise, Henry. #line:dream20_0031
    <<Actor 3 2>>
    Henry: Then I'm keeping it. Go on. Don't miss it for me. #line:dream20_0032
    <<Emotion 7>>
    {$PlayerName}: What will you do while you wait? #line:dream20_0071
    <<Actor 3 1>>
    Henry: Count the blossom. Name the birds. Think of what to say when you come back, then forget it, and say something better. #line:dream20_0072
    She climbs back aboard just as the whistle goes, with the blackthorn in her buttonhole and Henry waving under his lamp. #line:dream20_0057
-> Step off onto Yan's platform. #line:dream20_0023
    <<Sound "door">>
    <<Actor 1 5>>
    Yan: You got off. Nobody gets off for me. They wave from the window. I wave back. Then I'm gone. #line:dream20_0033
    <<Emotion 7>>
    {$PlayerName}: Maybe that's because you're always the one on the train. #line:dream20_0034
    <<Actor 1 7>>
    Yan: Yeah. I worked that out. Standing here. Waiting is awful, by the way. Terrible light. How do people do it? #line:dream20_0035
    <<Emotion 1>>
    {$PlayerName}: You've been taking pictures of the lamp, haven't you. To pass the time. #line:dream20_0073
    <<Actor 1 9>>
    Yan: Forty-one. It's a very patient lamp. It didn't go anywhere either. We've bonded. #line:dream20_0074
    <<Emotion 2>>
    {$PlayerName}: They just do it. And then the person turns up. #line:dream20_0036
    <<Actor 1 6>>
    Yan: Right. So, I'm staying here. On this platform. That's my big news. I thought you should be the first to hear it. #line:dream20_0037
    He holds out his camera to her, strap and all. #line:dream20_0038
    <<Actor 1 1>>
    Yan: This isn't your stop. Take this to the end of the line, and take one photo of what's there. Just the one. Bring it back. #line:dream20_0039
    <<Emotion 1>>
    {$PlayerName}: You're giving me your camera. #line:dream20_0040
    <<Actor 1 9>>
    Yan: I'm lending it. That way you have to come back. Angles, {$PlayerName}. It's all about angles. #line:dream20_0041
    <<Emotion 6>>
    {$PlayerName}: One photo. I'll make it a good one. #line:dream20_0075
    <<Actor 1 1>>
    Yan: I know. That's the other reason I'm lending it. #line:dream20_0076
    She climbs back aboard just as the whistle goes, with his camera round her neck. He stays on the platform. He doesn't leave first. #line:dream20_0058
-> Stay on the train, and wave to both of them. #line:dream20_0024
    She opens the window on each side and waves, first to the left, then to the right. #line:dream20_0042
    Blossom blows in through both windows at once and meets in the middle of the corridor. #line:dream20_0077
    <<Actor 3 2>>
    Henry: Go on! Go to the end! Tell me all about it! (Mind the draught!) #line:dream20_0043
    <<Actor 1 1>>
    Yan: Fair. Best light is always at the end of the line anyway. Go and get it. #line:dream20_0044
    Henry is already waving with both arms, as if he were guiding in a plane. Yan lifts one hand, then, after a second, the other one too. #line:dream20_0078
    <<Emotion 2>>
    {$PlayerName}: I'll bring you both something from the end of the line! I don't know what yet! #line:dream20_0079
    <<Actor 3 6>>
    Henry: Something small! Or a story! A story's fine! (A story's better, actually. Stories don't need watering.) #line:dream20_0080
    <<Actor 1 9>>
    Yan: Bring me the light. You know the kind. #line:dream20_0081
    <<Actor 2 5>>
    Julius: You stayed. No one ever stays on this train this late in the journey. #line:dream20_0045
    <<Emotion 9>>
    {$PlayerName}: I've got a square left on my ticket. I'd like to see what goes in it. #line:dream20_0046
    <<Actor 2 1>>
    Julius: So would I. I have wanted to know for the whole of this line. #line:dream20_0047
    <<Actor 2 7>>
    Julius: I shall have to write a new rule. "Passengers may choose the train." It's a good rule. I'm rather jealous I didn't think of it. #line:dream20_0082
    <<Emotion 1>>
    {$PlayerName}: Write it in ink. #line:dream20_0083
<<Sound "door">>
<<Actor 0 0>>
The doors close. The platforms slide backwards, lamp by lamp, until they're just two small lights in the night. #line:dream20_0048
<<Emotion 3>>
{$PlayerName}: They look so small from here. Two lamps. #line:dream20_0084
<<Actor 2 1>>
Julius: Lamps are meant to be small. It's how you find them from a long way off. #line:dream20_0085
<<Actor 2 7>>
Julius: Your ticket, please. May I? #line:dream20_0049
He asks and waits. She holds it out. He punches SPRING, a hole shaped like a petal, right next to the snowflake. #line:dream20_0050
<<Actor 2 0>>
Julius: One square left. The last stop isn't on any of my maps, so from here on I'm a passenger too. #line:dream20_0051
He takes off his cap, and he sits down next to her. It's the first time all night that he's sat down. #line:dream20_0052
He sits badly, like a man who has read a great deal about sitting and never actually tried it. #line:dream20_0086
<<Emotion 7>>
{$PlayerName}: Is that allowed? #line:dream20_0053
<<Actor 2 2>>
Julius: Not at all. I've never felt better. Look, through the window. Can you hear that? #line:dream20_0054
<<Actor 0 0>>
The fields outside are full of blossom, white in the dark, and the air through the open window smells of cut grass and rain. #line:dream20_0055
Far ahead, over the noise of the wheels, somebody is singing. No words, just a tune, and it sounds a lot like summer. #line:dream20_0056
<<Emotion 5>>
{$PlayerName}: Someone's singing. Up at the front. I thought you said nobody drives this train. #line:dream20_0087
<<Actor 2 9>>
Julius: I said nobody drives it. I never said nobody sings. I am extremely careful with my wording. It's the one family trait I'm keeping. #line:dream20_0088
<<music_fade>>
===
