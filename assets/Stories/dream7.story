title: Special_7
---
// Dream 7: The Song in the Station. Zuru Dedadu play one last time, to an audience of one.
<<Scene 18>>
<<Music 3>>
<<IrisStyle 2>>
<<YanStyle 1>>
<<Actor 0 0>>
The station at night. No trains. The departures board flicks through its letters and stops on one line: ZURU DEDADU — LAST SHOW — PLATFORM 1 — ON TIME.
There is one bench on platform 1, and she is on it. There is nobody else. She seems to have bought a ticket.
<<Actor 8 1>>
Iris: Oh, good, you came. We were worried we'd sold out. We sold one. That's a sell-out, technically, if you only print one.
<<Emotion 5>>
{$PlayerName}: Iris? Is this a concert? On a platform?
<<Actor 8 2>>
Iris: Best acoustics in the city. Tiles, a high roof, and nobody can leave early because there are no trains. I checked. I cancelled them.
<<Actor 1 9>>
Yan: She didn't cancel them. She asked them nicely. They went.
<<Actor 0 0>>
Yan sits down on an upturned suitcase with two drumsticks, tapping the handle, the lamp post, the edge of the bench, finding notes in everything.
<<Actor 1 0>>
Yan: I was sixteen. I had one drum and a bad haircut. She had a guitar and every song in the world in her head.
<<Actor 8 6>>
Iris: And one chorus I wrote when I was seven, which was nonsense, which we named the band after, which nobody has ever once let me forget.
<<Emotion 2>>
{$PlayerName}: Zuru Dedadu.
<<Actor 8 5>>
Iris: See? Even she knows. It haunts me. It's the only thing I ever wrote that means nothing on purpose.
<<Actor 8 3>>
Iris: Can I tell you a secret? I get stage fright. Terrible stage fright. Even here. Even for one person.
<<Emotion 5>>
{$PlayerName}: You? You sing every week at the Night Owl.
<<Actor 8 7>>
Iris: And every week I nearly don't. Every week Marco brings me a coffee at the door and says "go on". So I go on. It's the coffee, I think. Or it's Marco.
<<Actor 1 9>>
Yan: It's Marco.
<<Actor 8 4>>
Iris: Shut up and hit your suitcase.
<<Actor 1 1>>
Yan: Last show. Audience of one. She gets to pick.
What does she ask them to play?
-> The nonsense chorus, Zuru Dedadu.
    <<Emotion 2>>
    {$PlayerName}: The chorus. The real one. The one from when you were seven.
    <<Actor 8 2>>
    Iris: Oh, you monster. Fine. One, two — "Zuru dedadu, zuru dedadu, the moon's in my shoe and it won't come through."
    <<Actor 1 2>>
    Yan: She wrote that in crayon. On a wall. Her mum painted round it for ten years.
-> Something new, about Linden Street.
    <<Emotion 7>>
    {$PlayerName}: Something new. Something about Linden Street. The shops, the roofs, the café lights.
    <<Actor 8 7>>
    Iris: A new one. On the spot. You're braver than my manager. Give me a second. "There's a street between the station and the river, and it's held up by the people who stay."
    <<Actor 1 6>>
    Yan: That's good. That's really good. Don't look at me. I'm concentrating on the suitcase.
-> The one they never finished.
    <<Emotion 6>>
    {$PlayerName}: The one you never finished. Every band has one.
    <<Actor 8 3>>
    Iris: Every band has one. Ours was called "Leaving First". It didn't have an ending because he left before we wrote it.
    <<Actor 1 3>>
    Yan: Yeah. Well. I'm here now. Let's give it one. "And if I go, I'll go slow, so you see me turn around."
<<Actor 8 0>>
Iris: Right. Count us in, audience. Audiences never get to count anyone in. It's a terrible injustice.
<<Emotion 2>>
{$PlayerName}: One, two, three, four!
<<Music 4>>
<<Actor 0 0>>
They play. Iris's voice fills the station like water fills a glass, right to the top and not one drop over. Yan's drums are the suitcase, the bench, the lamp post, the rails.
The pigeons on the rafters stop fidgeting to listen. The departures board spells out, letter by letter, BRAVO.
<<Actor 8 1>>
Iris: That's it. That's the last one. We've been saying goodbye to this band for years, and I think we finally did it properly.
<<Actor 1 7>>
Yan: Properly. That's new for me. I usually just don't turn up.
<<Actor 8 4>>
Iris: He usually just doesn't turn up. I once did a whole gig with a drum machine called Kevin. Kevin was more reliable. Kevin had less hair.
<<Emotion 8>>
{$PlayerName}: That was beautiful. Both of you. I'm sorry I'm the only one who heard it.
<<Actor 8 1>>
Iris: Don't be. A song for one person is the best kind. You can see every face in the audience, and it's always the right face.
<<Actor 0 0>>
The departures board flickers: ZURU DEDADU — DEPARTED. Then, after a moment, in smaller letters: RETURNING SOON?
<<Actor 8 7>>
Iris: A question mark. Typical. Even the board isn't sure about us.
<<Actor 1 1>>
Yan: I like the question mark. Question marks are where the good stuff goes.
<<Emotion 3>>
{$PlayerName}: Wait. Where are you two going?
<<Actor 8 1>>
Iris: Where every band goes when it's finished. Into the light, dramatically. And then, usually, for a coffee.
<<Actor 0 0>>
At the end of the platform, very slowly, a light grows: not a train's headlamp, but something wide and warm and gold, like a morning coming in by rail.
<<CutsceneSp 7>>
Yan and Iris walk down the platform into the light, side by side, the way old friends walk when they have nothing left to prove.
Iris: Come on, then. Encore's through here.
Yan: Don't look back, it's bad luck. I looked back. It's fine. Rule of stations: the audience comes too.
<<Emotion 1>>
She gets up from the bench and follows them into the gold. It is warm, and smells, unexpectedly, of coffee.
<<Sound "cafe">>
<<CutsceneSp 8>>
And then it is the Half Moon, at a quiet hour, and Yan is there, caught halfway through a laugh, as if somebody has just told him the best joke of the year.
Yan: She always does that. Walks into the light and then goes for a coffee. That was the whole band, really. Drama, then pastries.
<<Emotion 2>>
{$PlayerName}: Where's Iris?
Yan: Gone to find Marco. Something about a cinnamon bun and a question she's been meaning to ask him for months.
<<Scene 3>>
<<Actor 1 1>>
Yan: Good gig?
What does she tell him?
-> "You were good. Both of you. You should play again."
    <<Emotion 1>>
    {$PlayerName}: You were really good. Both of you. It shouldn't have been the last one.
    <<Actor 1 6>>
    Yan: Maybe it wasn't. Maybe it was just the last one that was a goodbye. The next one could be a hello. Weird word. I'll practise.
-> "Do you miss it?"
    <<Emotion 7>>
    {$PlayerName}: Do you miss it? The band?
    <<Actor 1 9>>
    Yan: I miss the haircut. Obviously.
    She waits. He lets the joke go, the way he does when she waits.
    <<Actor 1 7>>
    Yan: I miss being someone who stayed for the whole song. I'm trying that again. It's going okay. You were there for it.
<<Actor 0 0>>
Somewhere behind the counter, very softly, someone is humming. Zuru dedadu. Zuru dedadu.
<<Emotion 5>>
The humming gets louder, and closer, and it is her own voice, and she is humming it into her pillow.
<<Scene 19>>
<<Music 3>>
Her room, before dawn. A train goes past somewhere far off, on time, as if nothing happened.
<<Emotion 2>>
{$PlayerName}: A dream. A concert on platform one. I've got a song in my head that means nothing at all, and I've never heard it in my life.
<<Emotion 1>>
She hums it anyway, all the way to the kettle. The moon's in my shoe, and it won't come through.
<<music_fade>>
===
