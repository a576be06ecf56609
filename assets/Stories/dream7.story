title: Special_7
---
// Dream 7: The Song in the Station. Zuru Dedadu play one last time, to an audience of one.
<<Scene 18>>
<<Music 3>>
<<IrisStyle 2>>
<<YanStyle 1>>
<<Actor 0 0>>
The station at night. No trains. The departures board flicks through its letters and stops on one line\: ZURU DEDADU — LAST SHOW — PLATFORM 1 — ON TIME. #line:dream7_0001
There is one bench on platform 1, and she is on it. There is nobody else. She seems to have bought a ticket. #line:dream7_0002
<<Actor 8 1>>
Iris: Oh, good, you came. We were worried we'd sold out. We sold one. That's a sell-out, technically, if you only print one. #line:dream7_0003
<<Emotion 5>>
{$PlayerName}: Iris? Is this a concert? On a platform? #line:dream7_0004
<<Actor 8 2>>
Iris: Best acoustics in the city. Tiles, a high roof, and nobody can leave early because there are no trains. I checked. I cancelled them. #line:dream7_0005
<<Actor 1 9>>
Yan: She didn't cancel them. She asked them nicely. They went. #line:dream7_0006
<<Actor 0 0>>
Yan sits down on an upturned suitcase with two drumsticks, tapping the handle, the lamp post, the edge of the bench, finding notes in everything. #line:dream7_0007
<<Actor 1 0>>
Yan: I was sixteen. I had one drum and a bad haircut. She had a guitar and every song in the world in her head. #line:dream7_0008
<<Actor 8 6>>
Iris: And one chorus I wrote when I was seven, which was nonsense, which we named the band after, which nobody has ever once let me forget. #line:dream7_0009
<<Emotion 2>>
{$PlayerName}: Zuru Dedadu. #line:dream7_0010
<<Actor 8 5>>
Iris: See? Even she knows. It haunts me. It's the only thing I ever wrote that means nothing on purpose. #line:dream7_0011
<<Actor 8 3>>
Iris: Can I tell you a secret? I get stage fright. Terrible stage fright. Even here. Even for one person. #line:dream7_0012
<<Emotion 5>>
{$PlayerName}: You? You sing every week at the Night Owl. #line:dream7_0013
<<Actor 8 7>>
Iris: And every week I nearly don't. Every week Marco brings me a coffee at the door and says "go on". So I go on. It's the coffee, I think. Or it's Marco. #line:dream7_0014
<<Actor 1 9>>
Yan: It's Marco. #line:dream7_0015
<<Actor 8 4>>
Iris: Shut up and hit your suitcase. #line:dream7_0016
<<Actor 1 1>>
Yan: Last show. Audience of one. She gets to pick. #line:dream7_0017
What does she ask them to play? #line:dream7_0018
-> The nonsense chorus, Zuru Dedadu. #line:dream7_0019
    <<Emotion 2>>
    {$PlayerName}: The chorus. The real one. The one from when you were seven. #line:dream7_0022
    <<Actor 8 2>>
    Iris: Oh, you monster. Fine. One, two — "Zuru dedadu, zuru dedadu, the moon's in my shoe and it won't come through." #line:dream7_0023
    <<Actor 1 2>>
    Yan: She wrote that in crayon. On a wall. Her mum painted round it for ten years. #line:dream7_0024
-> Something new, about Linden Street. #line:dream7_0020
    <<Emotion 7>>
    {$PlayerName}: Something new. Something about Linden Street. The shops, the roofs, the café lights. #line:dream7_0025
    <<Actor 8 7>>
    Iris: A new one. On the spot. You're braver than my manager. Give me a second. "There's a street between the station and the river, and it's held up by the people who stay." #line:dream7_0026
    <<Actor 1 6>>
    Yan: That's good. That's really good. Don't look at me. I'm concentrating on the suitcase. #line:dream7_0027
-> The one they never finished. #line:dream7_0021
    <<Emotion 6>>
    {$PlayerName}: The one you never finished. Every band has one. #line:dream7_0028
    <<Actor 8 3>>
    Iris: Every band has one. Ours was called "Leaving First". It didn't have an ending because he left before we wrote it. #line:dream7_0029
    <<Actor 1 3>>
    Yan: Yeah. Well. I'm here now. Let's give it one. "And if I go, I'll go slow, so you see me turn around." #line:dream7_0030
<<Actor 8 0>>
Iris: Right. Count us in, audience. Audiences never get to count anyone in. It's a terrible injustice. #line:dream7_0031
<<Emotion 2>>
{$PlayerName}: One, two, three, four! #line:dream7_0032
<<Music 4>>
<<Actor 0 0>>
They play. Iris's voice fills the station like water fills a glass, right to the top and not one drop over. Yan's drums are the suitcase, the bench, the lamp post, the rails. #line:dream7_0033
The pigeons on the rafters stop fidgeting to listen. The departures board spells out, letter by letter, BRAVO. #line:dream7_0034
<<Actor 8 1>>
Iris: That's it. That's the last one. We've been saying goodbye to this band for years, and I think we finally did it properly. #line:dream7_0035
<<Actor 1 7>>
Yan: Properly. That's new for me. I usually just don't turn up. #line:dream7_0036
<<Actor 8 4>>
Iris: He usually just doesn't turn up. I once did a whole gig with a drum machine called Kevin. Kevin was more reliable. Kevin had less hair. #line:dream7_0037
<<Emotion 8>>
{$PlayerName}: That was beautiful. Both of you. I'm sorry I'm the only one who heard it. #line:dream7_0038
<<Actor 8 1>>
Iris: Don't be. A song for one person is the best kind. You can see every face in the audience, and it's always the right face. #line:dream7_0039
<<Actor 0 0>>
The departures board flickers\: ZURU DEDADU — DEPARTED. Then, after a moment, in smaller letters\: RETURNING SOON? #line:dream7_0040
<<Actor 8 7>>
Iris: A question mark. Typical. Even the board isn't sure about us. #line:dream7_0041
<<Actor 1 1>>
Yan: I like the question mark. Question marks are where the good stuff goes. #line:dream7_0042
<<Emotion 3>>
{$PlayerName}: Wait. Where are you two going? #line:dream7_0043
<<Actor 8 1>>
Iris: Where every band goes when it's finished. Into the light, dramatically. And then, usually, for a coffee. #line:dream7_0044
<<Actor 0 0>>
At the end of the platform, very slowly, a light grows\: not a train's headlamp, but something wide and warm and gold, like a morning coming in by rail. #line:dream7_0045
<<CutsceneSp 7>>
Yan and Iris walk down the platform into the light, side by side, the way old friends walk when they have nothing left to prove. #line:dream7_0046
Iris: Come on, then. Encore's through here. #line:dream7_0047
Yan: Don't look back, it's bad luck. I looked back. It's fine. Rule of stations: the audience comes too. #line:dream7_0048
<<Emotion 1>>
She gets up from the bench and follows them into the gold. It is warm, and smells, unexpectedly, of coffee. #line:dream7_0049
<<Sound "cafe">>
<<CutsceneSp 8>>
And then it is the Half Moon, at a quiet hour, and Yan is there, caught halfway through a laugh, as if somebody has just told him the best joke of the year. #line:dream7_0050
Yan: She always does that. Walks into the light and then goes for a coffee. That was the whole band, really. Drama, then pastries. #line:dream7_0051
<<Emotion 2>>
{$PlayerName}: Where's Iris? #line:dream7_0052
Yan: Gone to find Marco. Something about a cinnamon bun and a question she's been meaning to ask him for months. #line:dream7_0053
<<Scene 3>>
<<Actor 1 1>>
Yan: Good gig? #line:dream7_0054
What does she tell him? #line:dream7_0055
-> "You were good. Both of you. You should play again." #line:dream7_0056
    <<Emotion 1>>
    {$PlayerName}: You were really good. Both of you. It shouldn't have been the last one. #line:dream7_0058
    <<Actor 1 6>>
    Yan: Maybe it wasn't. Maybe it was just the last one that was a goodbye. The next one could be a hello. Weird word. I'll practise. #line:dream7_0059
-> "Do you miss it?" #line:dream7_0057
    <<Emotion 7>>
    {$PlayerName}: Do you miss it? The band? #line:dream7_0060
    <<Actor 1 9>>
    Yan: I miss the haircut. Obviously. #line:dream7_0061
    She waits. He lets the joke go, the way he does when she waits. #line:dream7_0062
    <<Actor 1 7>>
    Yan: I miss being someone who stayed for the whole song. I'm trying that again. It's going okay. You were there for it. #line:dream7_0063
<<Actor 0 0>>
Somewhere behind the counter, very softly, someone is humming. Zuru dedadu. Zuru dedadu. #line:dream7_0064
<<Emotion 5>>
The humming gets louder, and closer, and it is her own voice, and she is humming it into her pillow. #line:dream7_0065
<<Scene 19>>
<<Music 3>>
Her room, before dawn. A train goes past somewhere far off, on time, as if nothing happened. #line:dream7_0066
<<Emotion 2>>
{$PlayerName}: A dream. A concert on platform one. I've got a song in my head that means nothing at all, and I've never heard it in my life. #line:dream7_0067
<<Emotion 1>>
She hums it anyway, all the way to the kettle. The moon's in my shoe, and it won't come through. #line:dream7_0068
<<music_fade>>
===
