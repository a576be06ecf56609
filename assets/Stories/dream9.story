title: Special_9
---
// Dream 9: All of Us on the Wheel. Three friends, one cabin, the top of the Ferris wheel, and a barista on his break.
<<Scene 23>>
<<Music 4>>
<<YanStyle 1>>
<<JuliusStyle 1>>
<<Actor 0 0>>
The top of the Ferris wheel, at night. The cabin rocks gently. Below, the fair glitters like a dropped jewellery box. The wheel is not moving. #line:dream9_0001
She is sitting between Yan and Julius on a bench built for two, which is cosy, and slightly ridiculous, and somehow exactly right. #line:dream9_0002
<<Actor 2 7>>
Julius: I should say, in fairness, that my family sponsors this wheel. Technically it is ours. It has never once listened to me. #line:dream9_0003
<<Actor 1 9>>
Yan: Nothing's ever listened to you. That's your whole charm. #line:dream9_0004
<<Actor 2 4>>
Julius: I have a great deal of charm. It is simply very quiet, and well organised, and kept in a folder. #line:dream9_0005
<<Emotion 7>>
{$PlayerName}: Why have we stopped? #line:dream9_0006
<<Actor 0 0>>
Far below, a small figure in a green apron waves up at them and holds up a very small cup. #line:dream9_0007
<<Actor 7 2>>
Marco: Coffee break! Fifteen minutes! The wheel forgives! The espresso does not! Enjoy the view, it is included! #line:dream9_0008
<<Actor 1 2>>
Yan: He's the operator. Of course he's the operator. Everyone's everything tonight. #line:dream9_0009
<<Actor 2 0>>
Julius: I have a contingency for precisely this. A ladder, a helicopter and a lawyer. I left all three in my other coat. #line:dream9_0010
<<Emotion 2>>
{$PlayerName}: Then we wait. Fifteen minutes. Three of us. Nothing to do. #line:dream9_0011
<<Actor 1 1>>
Yan: Rule one of the top of the wheel: don't look down. Rule two: entertain the others, or they look down. #line:dream9_0012
<<Actor 1 7>>
Yan: Look, though. Linden Street, from up here. The whole thing. Half Moon. Flower shop. My roof. #line:dream9_0013
<<Actor 2 7>>
Julius: And my father's office, with its light still on. It always is. He thinks that if he turns it off, the street will move when he isn't looking. #line:dream9_0014
<<Emotion 7>>
{$PlayerName}: Would it? #line:dream9_0015
<<Actor 2 1>>
Julius: It might. It has been trying to for a hundred years. I rather admire it. #line:dream9_0016
<<Actor 1 1>>
Yan: Street's got good bones. Ugly ones. Good, though. #line:dream9_0017
<<Actor 2 9>>
Julius: I propose a parliamentary system. She chooses; we obey. It is the only way two of us have ever agreed on anything. #line:dream9_0018
How do the three of them pass the time? #line:dream9_0019
-> Truth or dare. #line:dream9_0020
    <<Emotion 9>>
    {$PlayerName}: Truth or dare. Julius first. Truth: what's the last film that made you cry? #line:dream9_0023
    <<Actor 2 6>>
    Julius: A film about a dog who waits at a station. I watched it twice. The second time, on purpose. There. I am ruined. #line:dream9_0024
    <<Actor 1 2>>
    Yan: I knew it. I've known since we were twelve. You cried at the vet's when it was my hamster. #line:dream9_0025
    <<Actor 2 4>>
    Julius: Your hamster was a very fine hamster! Somebody had to weep for Biscuit! #line:dream9_0026
-> I spy, with the whole city below. #line:dream9_0021
    <<Emotion 1>>
    {$PlayerName}: I spy, with my little eye, something beginning with L. #line:dream9_0027
    <<Actor 1 7>>
    Yan: Light. Lamp. Linden Street. Lens. Leaving. Loop. Lunch. #line:dream9_0028
    <<Actor 2 1>>
    Julius: Lollipop. There is a child at the coconut shy with one the size of a planet. I am jealous of that child. #line:dream9_0029
    <<Emotion 2>>
    {$PlayerName}: It was "Lollipop". Julius wins. Yan, you said "leaving". That isn't even a thing you can spy. #line:dream9_0030
-> Sing something, badly, all together. #line:dream9_0022
    <<Emotion 2>>
    {$PlayerName}: We sing. Anything. The worse the better. #line:dream9_0031
    <<Actor 1 5>>
    Yan: I don't sing. I used to drum. I can hit the cabin if you like. #line:dream9_0032
    <<Actor 2 2>>
    Julius: I sing beautifully. It is one of my many secrets. Tra la — no. No, I cannot. Not in front of him. #line:dream9_0033
    <<Actor 1 2>>
    Yan: Too late. I heard the "tra". Nobody comes back from the "tra". #line:dream9_0034
<<Actor 0 0>>
A pigeon lands on the cabin roof, peers in through the window at the three of them, and appears to decide they are fine. #line:dream9_0035
<<Actor 1 9>>
Yan: Even the pigeon's judging us. #line:dream9_0036
<<Actor 2 0>>
Julius: The pigeon is right to. We are three adults stuck on a wheel owned by my father and operated by a barista on his break. #line:dream9_0037
<<Actor 0 0>>
The wind comes up, and the cabin sways, and for a moment nobody says anything at all. #line:dream9_0038
<<Actor 1 7>>
Yan: This is weird. Right? The three of us. Up here. Like nothing happened. #line:dream9_0039
<<Actor 2 7>>
Julius: Something did happen. We were seventeen and rather stupid, and then one of us left, and the other one didn't ask why. #line:dream9_0040
<<Actor 1 3>>
Yan: I should've said something. Before I went. I didn't know how. I still mostly don't. #line:dream9_0041
<<Actor 2 6>>
Julius: And I should have asked. I was too busy being right about it. Being right is terribly lonely. Nobody warns you. #line:dream9_0042
<<Emotion 6>>
{$PlayerName}: You're both saying it now. That counts. That's the whole thing, I think. Saying it at the top of something. #line:dream9_0043
<<Actor 1 1>>
Yan: Don't get wise on us. We'll have to throw you off the wheel. #line:dream9_0044
<<Actor 2 2>>
Julius: We would not. We would hold on to you with both hands. We have only just got back to three. #line:dream9_0045
<<CutsceneSp 9>>
Under the lights of the wheel the three of them are laughing, properly, the kind of laughing that hurts a bit, her in the middle and one of them on each side. #line:dream9_0046
Yan: Do you remember the goat at the school fair? #line:dream9_0047
Julius: I remember the goat. The goat remembers me. We do not speak of the goat. #line:dream9_0048
{$PlayerName}: What goat? What happened with the goat? #line:dream9_0049
Yan: Another time. Next time we're stuck up here. I'm making it a rule. #line:dream9_0050
{$PlayerName}: Promise me something. When we get down, you'll still be like this. Both of you. #line:dream9_0051
Yan: Like what? Stuck? #line:dream9_0052
{$PlayerName}: Friends. #line:dream9_0053
Julius: We shall try. We are terribly out of practice. But we appear to have a very good coach. #line:dream9_0054
<<Scene 23>>
<<Actor 0 0>>
Far below, Marco finishes his espresso, sighs like a man at the end of an opera, and pulls the lever. The wheel begins to turn. #line:dream9_0055
<<Actor 2 1>>
Julius: Well. Down we go. Unless — #line:dream9_0056
What do they do? #line:dream9_0057
-> Go round once more, all three of them. #line:dream9_0058
    <<Emotion 1>>
    {$PlayerName}: Once more. All the way round. Nobody gets off. #line:dream9_0060
    <<Actor 1 2>>
    Yan: Marco! Again! She says again! #line:dream9_0061
    <<Actor 7 1>>
    Marco: Again! Bravo! A second lap is always better! Like a second espresso! Do not tell your doctors! #line:dream9_0062
-> Get off, and find the best chips in the fair. #line:dream9_0059
    <<Emotion 2>>
    {$PlayerName}: Down. Chips. The big paper cone, with far too much vinegar, and we share. #line:dream9_0063
    <<Actor 2 5>>
    Julius: Share? Chips? From one cone? With him? #line:dream9_0064
    <<Actor 1 9>>
    Yan: You'll love it. You'll hate it. Then you'll love it. That's us, mate. That's always been us. #line:dream9_0065
<<Actor 0 0>>
The wheel goes round, and the lights go round, and the city goes round with them, faster and brighter, until it is one wide ring of light. #line:dream9_0066
<<Emotion 5>>
And then the ring of light is the lampshade on her ceiling, and she is lying in bed, and the room is very still. #line:dream9_0067
<<Scene 19>>
<<Music 3>>
<<Emotion 2>>
{$PlayerName}: A dream. The three of us on the wheel, laughing. They haven't laughed together since they were seventeen. #line:dream9_0068
<<Emotion 7>>
{$PlayerName}: Not yet, anyway. And I still don't know what happened with the goat. #line:dream9_0069
<<music_fade>>
===
