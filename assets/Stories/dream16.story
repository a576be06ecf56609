title: Special_16
---
// Dream 16: The Dream That Woke Up. She dreams she is awake; the season takes its bow.
<<Scene 19>>
<<Music 2>>
<<YanStyle 1>>
<<JuliusStyle 2>>
<<HenryStyle 3>>
<<Actor 0 0>>
She wakes up. Properly, this time. Her own bed, her own ceiling, the grey light of an ordinary weekday, and no goats of any kind. #line:dream16_0001
<<Emotion 1>>
{$PlayerName}: Finally. A normal morning. No moons, no mirrors, no duels. Just me, and a lecture at ten, and a shift at the café. #line:dream16_0002
She pinches her arm, just to be sure. It hurts. Good. That settles it. #line:dream16_0003
<<Emotion 7>>
The paper star in her window is glowing very faintly, like a nightlight. She decides it is the sun behind it. It is probably the sun behind it. #line:dream16_0004
<<Scene 9>>
<<Actor 6 1>>
Mum: Morning, love. Tea's in the pot. There's toast. I haven't burnt it. I watched it like a hawk. It was very tense. #line:dream16_0005
<<Emotion 2>>
{$PlayerName}: Morning. You won't believe the dreams I've been having. Weeks of them. #line:dream16_0006
<<Actor 6 0>>
Mum: Tell me later. Drink your tea before it goes cold. #line:dream16_0007
<<Actor 0 0>>
She drinks her tea. It does not go cold. It stays exactly, perfectly hot, the way it did once in a café where the clock said 8:09. #line:dream16_0008
On the hob the kettle starts to whistle, and the whistle, very quietly, has a tune\: zuru dedadu, zuru dedadu. #line:dream16_0009
<<Actor 6 5>>
Mum: You've gone a funny colour. Are you all right? Are you sure you're properly awake? #line:dream16_0010
What does she tell Mum? #line:dream16_0011
-> "Completely awake. I checked." #line:dream16_0012
    <<Emotion 9>>
    {$PlayerName}: Completely awake. I pinched myself. Scientifically. #line:dream16_0015
    <<Actor 6 2>>
    Mum: Well, that's the nurse in you. Pinching's not proof, love. But it's a start. #line:dream16_0016
-> "Pinch me, just in case." #line:dream16_0013
    <<Emotion 6>>
    {$PlayerName}: Pinch me. Just in case. You're a nurse, you'll know how. #line:dream16_0017
    <<Actor 6 1>>
    Mum: There. Gently. Did that hurt? Then you're awake. Or you're having the sort of dream where pinches hurt. I've had those. They're the worst. #line:dream16_0018
-> "Are you sure you are?" #line:dream16_0014
    <<Emotion 7>>
    {$PlayerName}: Are you sure you're awake? You're very calm for someone whose kettle is singing. #line:dream16_0019
    <<Actor 6 5>>
    Mum: My kettle always sings. Doesn't yours? Oh. Oh, it doesn't, does it. Well. We'll talk about that later. #line:dream16_0020
<<Scene 1>>
<<Music 4>>
<<Actor 0 0>>
Linden Street. Perfectly ordinary. She walks to the café the way she always does, and everything is exactly as it always is, almost. #line:dream16_0021
Doris the hen is sitting on top of the bus stop. A small dog with one ear up trots past in a tiny apron with a pocket. A goat is reading the newspaper outside the bank. #line:dream16_0022
<<Actor 5 2>>
Becca: Morning! The goat says hello. He's got a gig tonight. He's opening for me. It's a long story. You were there for most of it. #line:dream16_0023
<<Actor 2 1>>
Julius: Good morning. Forgive my feet; they have not worn shoes since the island. My assistant has stopped asking. #line:dream16_0024
<<Actor 3 6>>
Henry: Morning! Sorry about the ivy. It followed me home from the doors. I've given it a name. It's Dennis. (Dennis was the bay leaf. It's a family name.) #line:dream16_0025
<<Actor 7 2>>
Marco: Look! A heart! Every cup this morning comes out a heart! I tried a leaf: heart. I tried a swan: heart! #line:dream16_0026
<<Emotion 1>>
{$PlayerName}: Marco, that's lovely. #line:dream16_0027
<<Actor 7 4>>
Marco: It is a crisis! Julius ordered a flat white, got a heart, and had to sit down on the pavement! #line:dream16_0028
<<Actor 0 0>>
Behind him, the Moon, in a dressing gown, is queuing at the Half Moon's counter for a slice of something with lemon. #line:dream16_0029
<<Emotion 5>>
{$PlayerName}: That's not normal. I know that isn't normal. But I'm awake. I pinched myself. It definitely hurt. #line:dream16_0030
<<Actor 1 9>>
Yan: Hey. Everyone's at the theatre. They're waiting. I'd run. Rule one of curtain calls: never be late for your own. #line:dream16_0031
<<Emotion 5>>
{$PlayerName}: My own what? Yan? Wait, what curtain call? #line:dream16_0032
<<music_fade>>
<<jump Special_16_Stage>>
===
title: Special_16_Stage
---
<<Scene 28>>
<<Music 1>>
<<IrisStyle 2>>
<<YanStyle 3>>
<<JuliusStyle 3>>
<<HenryStyle 3>>
<<Sound "applause">>
<<Actor 0 0>>
The little theatre, every seat full, every light on. On the stage, in a line, holding hands, everyone she has dreamt about since the summer. #line:dream16_0033
Yan, with a drumstick behind his ear. Julius, barefoot, in a coat. Henry with a cake and ivy in his hair. Becca with the goat. Iris with her guitar. Marco with a cup of floating milk. #line:dream16_0034
Professor Grant at the end of the line, holding a red pen as if it were a bouquet. #line:dream16_0035
<<Actor 8 1>>
Iris: And here she is! The one who dreamt all of us! Give her a hand, she's been very busy, she's hardly slept — well, she's only slept, that's rather the point. #line:dream16_0036
<<Emotion 5>>
{$PlayerName}: I dreamt you? All of you? But I'm awake. I woke up this morning. I pinched myself. Twice. #line:dream16_0037
<<Actor 9 1>>
Professor Grant: Sixteen dreams, and you looked closely at every one. I would call that a first. I shall not put it in writing. #line:dream16_0038
<<Actor 7 2>>
Marco: And in every dream, a coffee! I counted! My café is the most dreamt-about café in the entire city! I am putting it on a sign! #line:dream16_0039
<<Actor 3 1>>
Henry: We wanted to say thank you. For the cake, and the doors, and for finding me in my own shop. And for the kitchen. And — everything, really. Sorry. Not sorry. Thank you. #line:dream16_0040
<<Actor 2 7>>
Julius: For the fitting, the island, and the duel I lost with such extraordinary grace. It has been a season. I am told seasons end. I have asked them not to. #line:dream16_0041
<<Actor 1 6>>
Yan: Thanks for standing in the light. Every time. Even the times you didn't know it was there. #line:dream16_0042
<<Actor 5 1>>
Becca: And for the laugh! The whole city laughed! I'm still living off it. I'll be living off it till I'm ninety. #line:dream16_0043
<<Actor 0 0>>
In the prompter's box, Doris the hen lays an egg out of sheer emotion. #line:dream16_0044
<<Emotion 6>>
{$PlayerName}: I don't know what to say. #line:dream16_0045
<<Actor 8 1>>
Iris: Nobody ever does at a curtain call. That's why somebody invented bowing. #line:dream16_0046
<<Actor 0 0>>
The whole line bows to her, all together, a little raggedly, the goat last. Then they straighten up and look at her, expectantly, the way a room looks at someone who has been given the last line. #line:dream16_0047
What does she do? #line:dream16_0048
-> Step up on to the stage and bow with them. #line:dream16_0049
    <<Emotion 2>>
    She climbs up on to the stage, takes Becca's hand on one side and Grant's on the other, and bows with them, low, while the seats applaud. #line:dream16_0052
    <<Actor 5 2>>
    Becca: Look at you! A natural! I knew it! You've always been the funny one, you just let me have the microphone! #line:dream16_0053
-> Stand up in the front row and applaud them back. #line:dream16_0050
    <<Emotion 8>>
    She stands up in the front row and applauds them, hard, until her hands sting, for every one of them, for the dog and the hen and the Moon. #line:dream16_0054
    <<Actor 8 2>>
    Iris: She's clapping for us! The audience is clapping for the dream! That never happens! Somebody write this in the programme! #line:dream16_0055
-> Ask them for one more dream. An encore. #line:dream16_0051
    <<Emotion 9>>
    {$PlayerName}: One more! Encore! You can't stop now. I want to know what happened with the goat. #line:dream16_0056
    <<Actor 1 2>>
    Yan: Next season. Rule one of encores: always leave them wanting the goat. #line:dream16_0057
<<Actor 0 0>>
And there, in the lights, it comes to her at last, as plainly as a line in a book with no last page. #line:dream16_0058
<<Emotion 7>>
{$PlayerName}: Oh. I'm not awake at all, am I. I dreamt I woke up. This is the dream. This whole morning was the dream. #line:dream16_0059
<<Actor 6 1>>
Mum: There we go, love. Pinching never was proof. #line:dream16_0060
<<Emotion 6>>
{$PlayerName}: So every one of them was a dream. The coffee, the doors, the island, the wheel. All of it. #line:dream16_0061
<<Actor 6 2>>
Mum: And you were in every one, love. That's the nice thing about dreams. You never have to go to one on your own. #line:dream16_0062
<<Actor 0 0>>
Everyone laughs, kindly, the whole theatre, the whole street, and the curtain comes down, slow and red and soft as a duvet. #line:dream16_0063
<<Scene 19>>
<<Music 3>>
She wakes up. Properly, this time, she is almost sure. Her own bed, her own ceiling, the grey light of an ordinary morning, and her tea, on the windowsill, long cold. #line:dream16_0064
<<if $answer == "love">>
    The paper star in her window says, in her own handwriting, "love". She came to this city for it. Sixteen nights of dreams, she thinks, were only practice. #line:dream16_0065
<<elseif $answer == "work">>
    The paper star in her window says, in her own handwriting, "work". She came here to make something. She has sixteen dreams' worth of ideas now, and most of them involve a goat. #line:dream16_0066
<<elseif $answer == "adventure">>
    The paper star in her window says, in her own handwriting, "adventure". She came here for one. She has had sixteen, and never once left her bed. #line:dream16_0067
<<else>>
    The paper star in her window is still blank. She has not decided what to wish for yet. After sixteen dreams, she thinks that might be a wish all on its own. #line:dream16_0068
<<endif>>
<<Emotion 2>>
{$PlayerName}: Right. Real morning. Lecture at ten, shift at the café. No goats. #line:dream16_0069
<<Emotion 1>>
In the kitchen, faintly, the kettle begins to whistle. She listens for a long moment. It is only a whistle. She finds she is almost sorry. #line:dream16_0070
<<music_fade>>
===
