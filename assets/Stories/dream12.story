title: Special_12
---
// Dream 12: Henry's Kitchen. His grandfather's recipe, a pot with opinions, and smoke.
<<Scene 9>>
<<Music 4>>
<<HenryStyle 1>>
<<Actor 0 0>>
A small warm kitchen above the flower shop. Every jar on the shelves has a label in the same round, old-fashioned handwriting. One of the jars is humming. #line:dream12_0001
<<Actor 3 1>>
Henry: Welcome to my kitchen. Well. My grandfather's kitchen. I just live in it and apologise to it. Mind the spoon drawer, it bites. #line:dream12_0002
<<Emotion 7>>
{$PlayerName}: Which jar is humming? #line:dream12_0003
<<Actor 3 2>>
Henry: The nutmeg. It only knows the one song, and only the chorus. Grandad taught it. He couldn't remember the verses either. #line:dream12_0004
<<Actor 3 7>>
Henry: Tonight I'm making his jollof. The real one. The one he made for every birthday, every wedding and once for a very surprised plumber. #line:dream12_0005
<<Emotion 1>>
{$PlayerName}: Do you have the recipe? #line:dream12_0006
<<Actor 3 6>>
Henry: I have the card. It's the only recipe he ever wrote down. The trouble is that it changes. Look. #line:dream12_0007
<<Actor 0 0>>
He holds up an old index card, soft as cloth. As she watches, a new line writes itself across the bottom, in that same round hand\: "More pepper. You always forget." #line:dream12_0008
<<Emotion 5>>
{$PlayerName}: It just wrote something. #line:dream12_0009
<<Actor 3 2>>
Henry: He does that. He's very bossy for a card. Last week it said "call your mother", which wasn't even about rice. #line:dream12_0010
<<Actor 3 0>>
Henry: Right. Tomatoes, peppers, onions, stock, rice, thyme, bay, and a great deal of patience. (Also a bay leaf that he insisted on calling Dennis. Don't ask.) #line:dream12_0011
How does she help? #line:dream12_0012
-> Chop the onions, and cry about it. #line:dream12_0013
    <<Emotion 8>>
    She chops the onions. The onions, being dream onions, make her cry about things she has never even thought of. An advert for cat food. The shape of a cloud. #line:dream12_0016
    <<Actor 3 5>>
    Henry: Oh no. Here, have a tea towel. Have two. (You can chill the onions first, it helps. Sorry. You didn't ask. It does help, though.) #line:dream12_0017
-> Stir the pot and ask him about his grandfather. #line:dream12_0014
    <<Emotion 7>>
    {$PlayerName}: What was he like? Your grandfather. #line:dream12_0018
    <<Actor 3 7>>
    Henry: Loud. Kind. Terrible at losing at cards. He said yes to everybody too, but he also said no, very clearly, about once a year, and everyone remembered it. #line:dream12_0019
    <<Actor 3 1>>
    Henry: He'd have liked you. He'd have said you stir too fast, and then he'd have let you carry on. #line:dream12_0020
-> Read the recipe card out loud while he cooks. #line:dream12_0015
    <<Emotion 2>>
    {$PlayerName}: "Step four: fry the tomatoes until they stop complaining. Step five: tell Henry he is doing very well." #line:dream12_0021
    <<Actor 3 6>>
    Henry: It doesn't say that. Does it say that? Let me see. It — oh. It does. It's underlined. #line:dream12_0022
<<Actor 0 0>>
The pot bubbles. The kitchen fills with a red, warm, peppery smell that gets into the curtains and into her hair and, very possibly, into the street. #line:dream12_0023
<<Actor 3 7>>
Henry: Now the rice goes in, and the lid goes on, and we leave it alone. That's the hardest part. Leaving things alone. I'm very bad at it. #line:dream12_0024
<<Emotion 1>>
{$PlayerName}: So we sit. And wait. #line:dream12_0025
<<Actor 0 0>>
On the wall hangs a photograph of a tall old man in a flat cap, laughing, with a small Henry on his shoulders. The small Henry looks exactly as worried as the big one. #line:dream12_0026
<<Emotion 7>>
{$PlayerName}: Is that him? #line:dream12_0027
<<Actor 3 6>>
Henry: That's him. That was the day the shop got its second window. He said a shop with two windows can look both ways at once. I didn't understand it until I was twenty. #line:dream12_0028
<<Emotion 7>>
{$PlayerName}: What does it mean? #line:dream12_0029
<<Actor 3 7>>
Henry: I think it means: look after the street and look after yourself. Both at once. I've only ever managed the first window. #line:dream12_0030
<<Actor 3 6>>
Henry: We sit and wait. You could tell me something while we do. About you. I realise I always talk, and I'd like, for once, to listen properly. #line:dream12_0031
<<Actor 0 0>>
So she tells him things. Small things. The first street she ever loved. The shop she walked past for years without going in. He listens as if it is the most important news of the week. #line:dream12_0032
<<Actor 3 1>>
Henry: That shop. You should go in, next time. I'll come with you, if you like, and hold the door, and not say anything clever. #line:dream12_0033
<<Emotion 6>>
{$PlayerName}: You always say something clever. #line:dream12_0034
<<Actor 3 6>>
Henry: I always say something. Clever's optional. #line:dream12_0035
<<Actor 0 0>>
And neither of them, for a long, lovely while, notices the smoke. #line:dream12_0036
The pot lid begins to rattle in time with the humming nutmeg, very gently, like someone tapping a foot under a table. #line:dream12_0037
<<Actor 3 2>>
Henry: It's dancing. It does that when it's nearly ready. Or when it's about to catch fire. From here the two look very similar. #line:dream12_0038
<<Actor 0 0>>
<<Sound "heartbeat">>
<<Shake 2 25>>
The smoke alarm goes off. Not with a beep, in this kitchen, but with a voice, a cross old voice, shouting\: "THE BOTTOM! THE BOTTOM!" #line:dream12_0039
<<Actor 3 5>>
Henry: The bottom! It's burning the bottom! Oh no, oh no, I've burnt Grandad's jollof, I've burnt the one thing — #line:dream12_0040
<<Actor 0 0>>
He lifts the lid. A great grey cloud rolls out and hits the ceiling and spreads out like a sulky umbrella. #line:dream12_0041
<<CutsceneSp 12>>
And Henry, standing in the smoke, starts to laugh. Really laugh, helplessly, with his glasses steamed up. #line:dream12_0042
Henry: It's the card! Look at the card! #line:dream12_0043
On the old index card, in that round hand, a new line\: "Good. Burn the bottom. That is the best part. It always was." #line:dream12_0044
Henry: He always did this! At every party! Everyone fought over the bottom of the pot! I forgot! How did I forget? #line:dream12_0045
<<Emotion 2>>
{$PlayerName}: So you didn't ruin it. You finished it. #line:dream12_0046
Henry: I finished it. I burnt it exactly right. That's the first thing I've ever burnt exactly right. #line:dream12_0047
<<Emotion 1>>
{$PlayerName}: He knew you'd panic. That's why he wrote it on the card. #line:dream12_0048
Henry: He always knew. He also put his own voice in the smoke alarm, apparently. I didn't know you could do that. I'm not sure you can, outside this kitchen. #line:dream12_0049
<<Scene 9>>
<<Emotion 2>>
{$PlayerName}: It smells amazing. Smoky. Like a bonfire that's been to a party. #line:dream12_0050
<<Actor 3 2>>
Henry: That's it! That's exactly it! That's the smell of every birthday I ever had! #line:dream12_0051
<<Actor 3 1>>
Henry: The crispy bit at the bottom. You scrape it off. There's only a little. It's the bit everyone wants. So. Who should get it? #line:dream12_0052
Who gets the burnt bit at the bottom of the pot? #line:dream12_0053
-> Share it, straight from the pot, two spoons. #line:dream12_0054
    <<Emotion 6>>
    {$PlayerName}: Nobody gets it. We share it. Two spoons, out of the pot, standing up, like your grandad would have. #line:dream12_0057
    <<Actor 3 6>>
    Henry: Standing up. He'd have approved. He'd have told us off for not using plates, and then he'd have got a third spoon. #line:dream12_0058
-> Henry. It's his grandfather's pot. #line:dream12_0055
    <<Emotion 1>>
    {$PlayerName}: You have it. It's your grandad's recipe. You've earned the bottom. #line:dream12_0059
    <<Actor 3 8>>
    Henry: Me first? Nobody ever — that's — thank you. I'm going to eat this very slowly and not cry. I'm going to cry a bit. It's the onions. #line:dream12_0060
-> Take it down to the street, for the neighbours. #line:dream12_0056
    <<Emotion 2>>
    {$PlayerName}: Take the whole pot downstairs. Half of Linden Street can smell it anyway. Let them fight over it, like at his parties. #line:dream12_0061
    <<Actor 3 2>>
    Henry: A party! An actual party! Marco's already in the doorway with a fork. How is Marco already in the doorway? Fine. Bring plates. Bring everyone. #line:dream12_0062
<<Actor 3 6>>
Henry: Thank you for tonight. For sitting with me while I got it wrong. It's the nicest way anyone's ever watched me get something wrong. #line:dream12_0063
<<Actor 0 0>>
The smoke rolls round the kitchen one more time, friendly now, and smells of pepper and thyme and something much older, like the inside of a good memory. #line:dream12_0064
<<Emotion 5>>
And then it smells of toast. Quite badly burnt toast. Which is not in the recipe. #line:dream12_0065
<<Scene 8>>
<<Music 2>>
<<Actor 6 5>>
Mum: Sorry, love! Sorry! I burnt the toast. Night shift brain. I opened the window, don't worry about the alarm. #line:dream12_0066
<<Emotion 2>>
{$PlayerName}: It's fine. I was dreaming about burnt rice anyway. It was the best part. #line:dream12_0067
<<Actor 6 1>>
Mum: Burnt rice the best part? You've been spending too much time at that flower shop. Sit down. I'll do more toast. I'll watch it this time. #line:dream12_0068
<<music_fade>>
===
