title: ZuruDedadu_5
---
// Zuru Dedadu 5: the tour contract, and what it would cost.
<<IrisStyle 1>>
<<Scene 16>>
<<Music 2>>
<<Actor 0 0>>
The Night Owl at eleven in the morning looks like a theatre with the lights up. Sticky floors. Chairs on tables. Last night's glitter in the cracks. #line:zuru5_0001
On the bar, where the owner left it for her, there is a fat white envelope. On the front, in silver, it says NORTHLIGHT RECORDS. #line:zuru5_0002
<<Actor 8 5>>
Iris: That's a real record label. That's a real envelope. People don't use envelopes that thick unless they mean it. #line:zuru5_0003
She opens it with shaking fingers. Inside is a letter, a contract as thick as a paperback, and a card with a silver bird on it. #line:zuru5_0004
<<Actor 8 7>>
Iris: A bird. They've sent me a bird. Is a bird a compliment, or a warning? I genuinely can't tell. #line:zuru5_0056
<<Actor 8 5>>
Iris: "Dear Iris. We saw you at the Night Owl. We would like to offer you a six-month tour from March, and an album." #line:zuru5_0005
<<Actor 8 2>>
Iris: A tour! An album! Oh, my goodness. Somebody hold my arm. Nobody's here. I'll hold my own arm. #line:zuru5_0006
She reads the letter again, out loud this time, to the empty chairs. The chairs take it very well. #line:zuru5_0007
<<Actor 8 7>>
Iris: Twenty cities. I've never even been to twenty cities. I get lost on the way to the post office. #line:zuru5_0008
<<Actor 8 2>>
Iris: Although. If I get lost in twenty cities, at least I'll be lost somewhere new every night. #line:zuru5_0057
<<Actor 8 6>>
Iris: Right. I need someone to read this who isn't me. Someone sensible. And Becca. #line:zuru5_0009
<<music_fade>>
<<jump ZuruDedadu_5_Print>>
===
title: ZuruDedadu_5_Print
---
<<IrisStyle 1>>
<<Scene 3>>
<<Music 2>>
<<Actor 0 0>>
<<Sound "cafe">>
Half an hour later, the contract is spread across the biggest table in the Half Moon, weighted down with four cups and a cinnamon bun. #line:zuru5_0010
<<Actor 5 5>>
Becca: Six months! Twenty cities! Iris, that's more cities than I've been to. That's more cities than I can name. #line:zuru5_0011
<<Emotion 7>>
{$PlayerName}: Can I read the small print? I'm sorry. I can't help it. Somebody has to read the small print. #line:zuru5_0012
<<Actor 8 1>>
Iris: Please. I stopped reading at "album" and started screaming quietly inside. #line:zuru5_0013
<<Emotion 5>>
{$PlayerName}: Page nine. They'd want "a more accessible stage name". They've suggested... Iris Vale. #line:zuru5_0014
<<Actor 8 4>>
Iris: Vale? Like a valley? They want to name me after a bit of the countryside? #line:zuru5_0015
<<Actor 5 2>>
Becca: Iris Vale. It sounds like a shampoo. "Iris Vale. For hair that sings." #line:zuru5_0058
<<Emotion 3>>
{$PlayerName}: Page twelve. Co-writers, "to polish the material". And page fifteen says the set has to be "free of non-lexical content". #line:zuru5_0016
<<Actor 5 0>>
Becca: What's non-lexical content when it's at home? #line:zuru5_0017
<<Actor 8 3>>
Iris: Nonsense. They mean nonsense. They mean no zuru dedadu. #line:zuru5_0018
The café goes quiet. Behind the counter, Marco has stopped polishing a cup. He's been polishing the same one for about ten minutes. #line:zuru5_0019
Becca notices. Becca notices everything Marco does. She says nothing at all, which for Becca is practically a medical event. #line:zuru5_0059
<<Emotion 7>>
{$PlayerName}: There's more. You'd leave in March and come back in September. No gigs anywhere else for a year. The Night Owl counts as anywhere else. #line:zuru5_0020
<<Actor 5 3>>
Becca: No Night Owl? But where will I do my five minutes? I only have five minutes because you have the forty-five after them. #line:zuru5_0021
<<Actor 8 7>>
Iris: It's everything I ever wanted. It's everything I ever wanted, with the bits that are me taken out of it. #line:zuru5_0022
<<Actor 5 1>>
Becca: Yes, but it's a tour. Twenty cities! You could change it from the inside! Like a friendly virus! #line:zuru5_0023
<<Actor 8 2>>
Iris: A friendly virus. You're going to be a wonderful vet. #line:zuru5_0060
<<Actor 5 2>>
Becca: I'm going to be a terrifying vet. The animals will adore me. #line:zuru5_0061
<<Emotion 1>>
{$PlayerName}: Or you could tell them what you want changed before you sign. A first offer's only a first offer. #line:zuru5_0024
-> Pick up the pen and sign it now. #line:zuru5_0025
    <<Actor 8 0>>
    Iris takes the pen. She holds it over the line that says "Artist". Her hand is completely steady. #line:zuru5_0028
    Then the pen runs out. Right there, on the "I" of Iris. A dry, silly little scratch. #line:zuru5_0029
    <<Actor 8 2>>
    Iris: Well. I think that was the pen's opinion. I'm going to take it seriously. Pens know things. #line:zuru5_0030
    <<Emotion 2>>
    {$PlayerName}: That pen has excellent judgement. I'd listen to it. #line:zuru5_0062
-> Ask them for time to think. #line:zuru5_0026
    <<Actor 8 7>>
    Iris: I'm going to ask them for two weeks. Politely. With a thank you and a smiley face. No. No smiley face. With a full stop. #line:zuru5_0031
    <<Emotion 9>>
    {$PlayerName}: A full stop's good. A full stop means you know exactly what you're doing. #line:zuru5_0032
    <<Actor 8 1>>
    Iris: A full stop it is, then. I'm a woman of full stops now. Sentences ending all over the place. #line:zuru5_0063
    <<Actor 5 2>>
    Becca: Look at her. Punctuation, already. They grow up so fast. #line:zuru5_0064
-> Call Yan and ask what he thinks. #line:zuru5_0027
    <<Actor 8 7>>
    Iris calls him. It rings eight times. Then his voice, half asleep, with traffic in the background. #line:zuru5_0033
    "Sign what you want. Cross out the rest. They came to you, Iris, not the other way round. Going back to sleep now." #line:zuru5_0034
    <<Actor 8 1>>
    Iris: He's gone back to sleep. In the middle of the day. But he's right. Don't tell him I said so. #line:zuru5_0035
    <<Emotion 2>>
    {$PlayerName}: Eight rings. For Yan, that's practically enthusiasm. #line:zuru5_0065
<<Actor 8 0>>
Iris: I'm not signing today. I'm going to read every page, and then I'm going to cross some things out, and then we'll see. #line:zuru5_0036
<<Actor 5 2>>
Becca: Look at you! Crossing things out! Not long ago you were hiding behind the flour. #line:zuru5_0037
<<Emotion 2>>
{$PlayerName}: I'll lend you a pen for the crossing out. A purple one. Purple's more decisive. #line:zuru5_0066
<<music_fade>>
<<jump ZuruDedadu_5_Counter>>
===
title: ZuruDedadu_5_Counter
---
<<IrisStyle 1>>
<<Scene 3>>
<<Music 3>>
<<Actor 0 0>>
Later, when the others have gone, Iris takes her empty cup to the counter. Marco is still holding the cup he was polishing. #line:zuru5_0038
<<Actor 8 1>>
Iris: Thank you for the table. And the cups. And for pretending you weren't listening for two hours. #line:zuru5_0039
<<Actor 7 2>>
Marco: I polished one cup for two hours. It's the cleanest cup in Europe now. I may put it in a museum. #line:zuru5_0040
<<Actor 7 1>>
Marco: Six months. Twenty cities. That's a big thing, Iris. That's a very, very big thing. I'm proud. Everyone's proud. #line:zuru5_0041
<<Actor 8 7>>
Iris: You heard all that. #line:zuru5_0042
<<Actor 7 0>>
Marco: It's a small café. I hear everything. I try not to listen. I always fail. #line:zuru5_0043
<<Actor 8 3>>
Iris: March. The Half Moon could be gone by the time I'm back. And the Night Owl. And... everything here, really. #line:zuru5_0044
<<Actor 7 3>>
Marco: The Half Moon is my problem, not yours. You go. You sing your nonsense in twenty cities. You make them all learn it. #line:zuru5_0045
<<Actor 8 7>>
Iris: You'd make them learn it too, wouldn't you? You'd sit at the front and clap the way you practised. #line:zuru5_0067
<<Actor 7 2>>
Marco: Short, long, one "brava". It never fails. Twenty cities won't stand a chance. #line:zuru5_0068
<<Actor 8 6>>
Iris: And you? Who will you keep the light on for? #line:zuru5_0046
He puts the cup down. For a moment he looks like he's going to say something big. Then he just smiles. #line:zuru5_0047
<<Actor 8 7>>
Iris: That isn't an answer, Marco. #line:zuru5_0048
<<Actor 7 0>>
Marco: No. It's a question I'm too old to ask in the middle of the afternoon. Ask me again after midnight, when the sign says closed. #line:zuru5_0049
<<Actor 7 1>>
Marco: Coffee beans keep for six months. Well. Three. But I keep for longer. That's a known fact about Italians. #line:zuru5_0050
<<Actor 8 1>>
Iris doesn't know what he means by that. Or she does know, and she isn't ready to. She walks home with the contract under her arm. #line:zuru5_0051
On page fifteen, in her own pen, she has already crossed out one line. "Free of non-lexical content." #line:zuru5_0052
In the margin, beside it, she has written two words in her smallest, neatest handwriting. Zuru dedadu. #line:zuru5_0053
<<Actor 8 7>>
Iris: Page nine next. Nobody is naming me after a valley. #line:zuru5_0054
<<Actor 8 2>>
Iris: Not even a very nice valley. Not even one with sheep in it. #line:zuru5_0055
On the corner, where nobody can see, she skips, just once. A pigeon sees. She decides the pigeon can keep a secret. #line:zuru5_0069
<<music_fade>>
===
