title: Special_10
---
// Dream 10: Castaway in a White Shirt. A very small island, no signal, and Julius with nothing to arrange.
<<Scene 6>>
<<Music 4>>
<<JuliusStyle 2>>
<<Sound "waves">>
<<Actor 0 0>>
An island. A very small one\: a curl of white sand, one palm tree, a washed-up sign that says HALF MOON — BACK IN 5 MIN, and the sea, blue in every direction. #line:dream10_0001
At the top of the palm tree, in a white shirt and suit trousers, holding his phone up to the sky, is Julius. #line:dream10_0002
<<Actor 2 4>>
Julius: No signal. None. Not one bar. I have tried the top of the tree, the bottom of the tree, and holding it at an angle of forty-five degrees while humming. #line:dream10_0003
<<Emotion 5>>
{$PlayerName}: Julius, how did we get here? #line:dream10_0004
<<Actor 2 7>>
Julius: I have a theory. We were on the pier; there was a wave; and then the wave kept going, with us in it, for what I estimate to be several hundred miles. #line:dream10_0005
<<Actor 2 8>>
Julius: I had three meetings this afternoon. A lunch. A call with Singapore. Singapore will think I am dead. Worse: Singapore will think I am unpunctual. #line:dream10_0006
<<Actor 0 0>>
He climbs down the tree, not gracefully. His shoes are somewhere in the sea. His tie is round the palm tree, where he tried to use it as a flag. #line:dream10_0007
<<Actor 2 0>>
Julius: Right. I shall write an email in the sand. Large letters. Someone in a satellite will read it and forward it to my assistant. #line:dream10_0008
He writes, with a stick, in very neat capitals\: DEAR ALL, PLEASE NOTE I AM ON AN ISLAND. KIND REGARDS, J. ALDINE. #line:dream10_0009
<<Emotion 2>>
{$PlayerName}: You signed it "kind regards". #line:dream10_0010
<<Actor 2 9>>
Julius: One must keep standards, even when shipwrecked. Especially when shipwrecked. It is what separates us from the crabs. #line:dream10_0011
<<Actor 0 0>>
A crab walks over the email, sideways, deleting the word "regards". #line:dream10_0012
<<Actor 2 5>>
Julius: Well. He has a point. Now, I have no phone, no car, no contingency and no shoes. What, in your view, does a person do on an island? #line:dream10_0013
What does she suggest? #line:dream10_0014
-> Build a signal fire on the highest point. #line:dream10_0015
    <<Emotion 9>>
    {$PlayerName}: A signal fire. Up on the dune. Someone will see the smoke. #line:dream10_0018
    <<Actor 2 1>>
    Julius: A plan! A project! Give me a moment, I need to make a list of the sticks. #line:dream10_0019
    <<Actor 0 0>>
    He makes a list of the sticks, in the sand, with the sticks. By the time the list is done, the fire has been built, by her, and is burning happily. #line:dream10_0020
-> Build a raft out of the palm leaves and the sign. #line:dream10_0016
    <<Emotion 7>>
    {$PlayerName}: A raft. The sign's wood, the leaves can be rope, and your tie can be the sail. #line:dream10_0021
    <<Actor 2 5>>
    Julius: My tie is silk. It was my grandfather's. It has never been a sail. It would be honoured. #line:dream10_0022
    <<Actor 0 0>>
    The raft, when it is finished, can carry exactly one crab. The crab boards it and sails off, very pleased, towards the horizon. #line:dream10_0023
-> Do nothing at all. Sit down. Look at the sea. #line:dream10_0017
    <<Emotion 1>>
    {$PlayerName}: Nothing. We sit down. We look at the sea. Someone will come or they won't. #line:dream10_0024
    <<Actor 2 8>>
    Julius: Nothing. I am not certain I know how. I have never in my life done nothing on purpose. What are the steps? #line:dream10_0025
    <<Emotion 2>>
    {$PlayerName}: Step one: sit. Step two: there is no step two. #line:dream10_0026
<<Actor 0 0>>
The afternoon goes by. It goes by slowly, like a cat crossing a warm room. The sea keeps saying the same long thing and never gets bored of it. #line:dream10_0027
Without seeming to notice, Julius builds a sandcastle of Linden Street\: the café, the flower shop, the bank with its pillars. He leaves every single shop standing. #line:dream10_0028
<<Emotion 7>>
{$PlayerName}: You kept all the shops. #line:dream10_0029
<<Actor 2 6>>
Julius: Did I? I did. I did not even think about it. My hands are apparently more sentimental than I am. #line:dream10_0030
<<Actor 2 7>>
Julius: In my father's version there is a glass tower where the café is. I find, on an island, that I cannot build the tower. It keeps falling over. #line:dream10_0031
<<Emotion 2>>
{$PlayerName}: Maybe the sand knows something. #line:dream10_0032
<<Actor 2 2>>
Julius: The sand is wiser than the board of directors. I shall propose it for a seat. #line:dream10_0033
<<Actor 2 7>>
Julius: Do you know, I have not looked at my watch in an hour. I do not know what time it is. I do not know what day it is. #line:dream10_0034
<<Actor 2 6>>
Julius: There is no one to call. No one is waiting for a decision. Nothing, anywhere, needs me to arrange it. It is the most frightening thing that has ever happened to me. #line:dream10_0035
<<Actor 2 2>>
Julius: And I think I am enormously happy. #line:dream10_0036
<<Emotion 1>>
{$PlayerName}: You look it. You look about twelve. #line:dream10_0037
<<Actor 2 2>>
Julius: Twelve! I was never twelve. I went straight from seven to forty-three. I am catching up. #line:dream10_0038
<<CutsceneSp 10>>
He stands at the edge of the water, barefoot, his white shirt blowing loose, with no idea at all what to do with his hands. #line:dream10_0039
He is laughing at the sea as if it had just told him a very good joke, and he had not expected to get it. #line:dream10_0040
Julius: Look at me. Look at my feet. They have never seen daylight. They are astonished. #line:dream10_0041
<<Emotion 2>>
{$PlayerName}: They're very nice feet. Very executive. #line:dream10_0042
Julius: Thank you. I shall tell them. They have been in brogues since I was eight; they will need a moment. #line:dream10_0043
<<Scene 24>>
<<Music 3>>
<<Actor 0 0>>
Night on the island. A small fire on the sand, and stars thick as spilt sugar. Julius has made a seat out of the sign and is letting her have most of it. #line:dream10_0044
<<Sound "waves">>
A bottle washes up at their feet with a note inside, rolled very small. He opens it, reads it and goes pink. #line:dream10_0045
<<Actor 2 6>>
Julius: It says: "Nice shirt. Top button undone, finally. — Y." How does he do that? He is not even on the island. #line:dream10_0046
<<Emotion 2>>
{$PlayerName}: He's always on a roof somewhere, watching the light. #line:dream10_0047
<<Actor 2 1>>
Julius: Then I hope the light is good. For once I would not mind him taking the picture. #line:dream10_0048
<<Actor 2 6>>
Julius: May I ask you something? You need not answer. #line:dream10_0049
<<Emotion 1>>
{$PlayerName}: Go on. #line:dream10_0050
<<Actor 2 7>>
Julius: When we go back, if we go back, would you remind me of this? The feet, the crab, the sand version of the street. I shall need reminding. Often. #line:dream10_0051
<<Emotion 6>>
{$PlayerName}: Every Thursday. I'll bring sand. #line:dream10_0052
<<Actor 0 0>>
Out on the black water, a little light bobs and comes closer\: a pedal boat, shaped like a swan, with Marco pedalling, furiously, in his green apron. #line:dream10_0053
<<Actor 7 2>>
Marco: Rescue! Coffee! Rescue with coffee! I have come eleven hundred kilometres by swan! My legs are a tragedy! #line:dream10_0054
<<Actor 2 7>>
Julius: Ah. Rescue. That is — good. That is entirely good news. Is it? It is. I think it is. #line:dream10_0055
What does she say to the rescue? #line:dream10_0056
-> "Let's go home. You can come back here any time you like." #line:dream10_0057
    <<Emotion 1>>
    {$PlayerName}: Let's go home. But you know the way now. You can come back here whenever you need to do nothing. #line:dream10_0059
    <<Actor 2 1>>
    Julius: I shall put it in my calendar. "Thursdays, three to five: an island." My assistant will think I have lost my mind. I shall let her. #line:dream10_0060
-> "One more night, Marco. Come back at breakfast." #line:dream10_0058
    <<Emotion 9>>
    {$PlayerName}: One more night, Marco. Could you come back at breakfast? With croissants? #line:dream10_0061
    <<Actor 7 1>>
    Marco: One more night! Romance! I understand perfectly! I will pedal round in a small circle and pretend not to exist! #line:dream10_0062
    <<Actor 2 6>>
    Julius: Nobody has ever rescued me from being rescued before. Thank you. I mean that with all my feet. #line:dream10_0063
<<Actor 0 0>>
The sea says its long thing again, softer, and softer, until it sounds exactly like the rain on her window. #line:dream10_0064
<<Scene 19>>
<<Sound "rain">>
<<Emotion 5>>
Her room. Rain on the glass, sand nowhere, her own feet cold under the duvet. #line:dream10_0065
<<Emotion 2>>
{$PlayerName}: I dreamt Julius was shipwrecked and liked it. I am never telling him about the feet. #line:dream10_0066
<<Emotion 1>>
On her phone, a message from somebody who has never sent a message at six in the morning\: "Taking the day off. No reason. J." #line:dream10_0067
<<music_fade>>
===
