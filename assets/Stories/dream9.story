title: Special_9
---
// Dream 9: All of Us on the Wheel. Three friends, one cabin, the top of the Ferris wheel, and a barista on his break.
<<Scene 23>>
<<Music 4>>
<<YanStyle 1>>
<<JuliusStyle 1>>
<<Actor 0 0>>
The top of the Ferris wheel, at night. The cabin rocks gently. Below, the fair glitters like a dropped jewellery box. The wheel is not moving.
She is sitting between Yan and Julius on a bench built for two, which is cosy, and slightly ridiculous, and somehow exactly right.
<<Actor 2 7>>
Julius: I should say, in fairness, that my family sponsors this wheel. Technically it is ours. It has never once listened to me.
<<Actor 1 9>>
Yan: Nothing's ever listened to you. That's your whole charm.
<<Actor 2 4>>
Julius: I have a great deal of charm. It is simply very quiet, and well organised, and kept in a folder.
<<Emotion 7>>
{$PlayerName}: Why have we stopped?
<<Actor 0 0>>
Far below, a small figure in a green apron waves up at them and holds up a very small cup.
<<Actor 7 2>>
Marco: Coffee break! Fifteen minutes! The wheel forgives! The espresso does not! Enjoy the view, it is included!
<<Actor 1 2>>
Yan: He's the operator. Of course he's the operator. Everyone's everything tonight.
<<Actor 2 0>>
Julius: I have a contingency for precisely this. A ladder, a helicopter and a lawyer. I left all three in my other coat.
<<Emotion 2>>
{$PlayerName}: Then we wait. Fifteen minutes. Three of us. Nothing to do.
<<Actor 1 1>>
Yan: Rule one of the top of the wheel: don't look down. Rule two: entertain the others, or they look down.
<<Actor 1 7>>
Yan: Look, though. Linden Street, from up here. The whole thing. Half Moon. Flower shop. My roof.
<<Actor 2 7>>
Julius: And my father's office, with its light still on. It always is. He thinks that if he turns it off, the street will move when he isn't looking.
<<Emotion 7>>
{$PlayerName}: Would it?
<<Actor 2 1>>
Julius: It might. It has been trying to for a hundred years. I rather admire it.
<<Actor 1 1>>
Yan: Street's got good bones. Ugly ones. Good, though.
<<Actor 2 9>>
Julius: I propose a parliamentary system. She chooses; we obey. It is the only way two of us have ever agreed on anything.
How do the three of them pass the time?
-> Truth or dare.
    <<Emotion 9>>
    {$PlayerName}: Truth or dare. Julius first. Truth: what's the last film that made you cry?
    <<Actor 2 6>>
    Julius: A film about a dog who waits at a station. I watched it twice. The second time, on purpose. There. I am ruined.
    <<Actor 1 2>>
    Yan: I knew it. I've known since we were twelve. You cried at the vet's when it was my hamster.
    <<Actor 2 4>>
    Julius: Your hamster was a very fine hamster! Somebody had to weep for Biscuit!
-> I spy, with the whole city below.
    <<Emotion 1>>
    {$PlayerName}: I spy, with my little eye, something beginning with L.
    <<Actor 1 7>>
    Yan: Light. Lamp. Linden Street. Lens. Leaving. Loop. Lunch.
    <<Actor 2 1>>
    Julius: Lollipop. There is a child at the coconut shy with one the size of a planet. I am jealous of that child.
    <<Emotion 2>>
    {$PlayerName}: It was "Lollipop". Julius wins. Yan, you said "leaving". That isn't even a thing you can spy.
-> Sing something, badly, all together.
    <<Emotion 2>>
    {$PlayerName}: We sing. Anything. The worse the better.
    <<Actor 1 5>>
    Yan: I don't sing. I used to drum. I can hit the cabin if you like.
    <<Actor 2 2>>
    Julius: I sing beautifully. It is one of my many secrets. Tra la — no. No, I cannot. Not in front of him.
    <<Actor 1 2>>
    Yan: Too late. I heard the "tra". Nobody comes back from the "tra".
<<Actor 0 0>>
A pigeon lands on the cabin roof, peers in through the window at the three of them, and appears to decide they are fine.
<<Actor 1 9>>
Yan: Even the pigeon's judging us.
<<Actor 2 0>>
Julius: The pigeon is right to. We are three adults stuck on a wheel owned by my father and operated by a barista on his break.
<<Actor 0 0>>
The wind comes up, and the cabin sways, and for a moment nobody says anything at all.
<<Actor 1 7>>
Yan: This is weird. Right? The three of us. Up here. Like nothing happened.
<<Actor 2 7>>
Julius: Something did happen. We were seventeen and rather stupid, and then one of us left, and the other one didn't ask why.
<<Actor 1 3>>
Yan: I should've said something. Before I went. I didn't know how. I still mostly don't.
<<Actor 2 6>>
Julius: And I should have asked. I was too busy being right about it. Being right is terribly lonely. Nobody warns you.
<<Emotion 6>>
{$PlayerName}: You're both saying it now. That counts. That's the whole thing, I think. Saying it at the top of something.
<<Actor 1 1>>
Yan: Don't get wise on us. We'll have to throw you off the wheel.
<<Actor 2 2>>
Julius: We would not. We would hold on to you with both hands. We have only just got back to three.
<<CutsceneSp 9>>
Under the lights of the wheel the three of them are laughing, properly, the kind of laughing that hurts a bit, her in the middle and one of them on each side.
Yan: Do you remember the goat at the school fair?
Julius: I remember the goat. The goat remembers me. We do not speak of the goat.
{$PlayerName}: What goat? What happened with the goat?
Yan: Another time. Next time we're stuck up here. I'm making it a rule.
{$PlayerName}: Promise me something. When we get down, you'll still be like this. Both of you.
Yan: Like what? Stuck?
{$PlayerName}: Friends.
Julius: We shall try. We are terribly out of practice. But we appear to have a very good coach.
<<Scene 23>>
<<Actor 0 0>>
Far below, Marco finishes his espresso, sighs like a man at the end of an opera, and pulls the lever. The wheel begins to turn.
<<Actor 2 1>>
Julius: Well. Down we go. Unless —
What do they do?
-> Go round once more, all three of them.
    <<Emotion 1>>
    {$PlayerName}: Once more. All the way round. Nobody gets off.
    <<Actor 1 2>>
    Yan: Marco! Again! She says again!
    <<Actor 7 1>>
    Marco: Again! Bravo! A second lap is always better! Like a second espresso! Do not tell your doctors!
-> Get off, and find the best chips in the fair.
    <<Emotion 2>>
    {$PlayerName}: Down. Chips. The big paper cone, with far too much vinegar, and we share.
    <<Actor 2 5>>
    Julius: Share? Chips? From one cone? With him?
    <<Actor 1 9>>
    Yan: You'll love it. You'll hate it. Then you'll love it. That's us, mate. That's always been us.
<<Actor 0 0>>
The wheel goes round, and the lights go round, and the city goes round with them, faster and brighter, until it is one wide ring of light.
<<Emotion 5>>
And then the ring of light is the lampshade on her ceiling, and she is lying in bed, and the room is very still.
<<Scene 19>>
<<Music 3>>
<<Emotion 2>>
{$PlayerName}: A dream. The three of us on the wheel, laughing. They haven't laughed together since they were seventeen.
<<Emotion 7>>
{$PlayerName}: Not yet, anyway. And I still don't know what happened with the goat.
<<music_fade>>
===
