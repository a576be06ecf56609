title: ZuruDedadu_6
---
// Zuru Dedadu 6: Henry's flower shop, and a bouquet Iris buys for herself.
<<IrisStyle 1>>
<<HenryStyle 1>>
<<Scene 22>>
<<Music 2>>
<<Actor 0 0>>
<<Sound "door">>
Saturday morning. The bell over the flower shop door rings, and Iris comes in wearing her white blouse, the one she keeps for good days. #line:zuru6_0001
Today is a good day. She sent Northlight her crossed-out contract last night, and this morning they wrote back, "Let's talk." #line:zuru6_0002
<<Actor 3 5>>
Henry: Oh! Hello! Sorry. Good morning. Mind the bucket. Mind the dog. The dog's called Pickle. He won't mind you, but he will lick you. #line:zuru6_0003
Pickle, whose one ear stands up and the other doesn't, sniffs her shoes and decides she's all right. #line:zuru6_0004
<<Actor 8 2>>
Iris: Hello, Pickle. I like your ears. One for listening and one for ignoring. Very sensible. #line:zuru6_0056
<<Actor 8 1>>
Iris: I'd like a bouquet, please. A big one. The biggest you've got that doesn't need its own taxi. #line:zuru6_0005
<<Actor 3 1>>
Henry: Lovely. Lovely. Who's it for? Sorry, I always ask. It helps me choose. (Flowers have meanings. The Victorians had a whole dictionary of them.) #line:zuru6_0006
<<Actor 8 7>>
Iris: It's for nobody. #line:zuru6_0007
<<Actor 3 5>>
Henry: Nobody? #line:zuru6_0008
<<Actor 8 6>>
Iris: Me. It's for me. I've been singing for eleven years, and in all that time nobody has ever given me flowers after a gig. #line:zuru6_0009
<<Actor 8 2>>
Iris: So I thought I'd get in first. Before the tour. Just in case nobody does it there, either. #line:zuru6_0010
<<Actor 3 7>>
Henry: Nobody's a lovely name for somebody. I'll make it the best one I've made this year. What do you like? #line:zuru6_0011
-> "Something loud. Sunflowers." #line:zuru6_0012
    <<Actor 8 2>>
    Iris: Something loud. Sunflowers. The kind that look you straight in the eye and say "Yes, and?" #line:zuru6_0015
    <<Actor 3 2>>
    Henry: Sunflowers always face the sun. (Young ones do, anyway. The old ones face east and wait.) That sounds like you. #line:zuru6_0016
    <<Actor 8 2>>
    Iris: The old ones face east and wait? That's me, before every gig. #line:zuru6_0057
    <<Actor 3 1>>
    Henry: Then they're very good company. I'll put one old one in, for luck. #line:zuru6_0058
-> "Lilac, to match my hair." #line:zuru6_0013
    <<Actor 8 1>>
    Iris: Lilac. To match the hair. If I'm going to be ridiculous, I want to be coordinated about it. #line:zuru6_0017
    <<Actor 3 6>>
    Henry: Lilac's out of season. But I have sweet peas in exactly that colour. They mean "thank you for a lovely time". Which is, I think, right. #line:zuru6_0018
    <<Actor 8 6>>
    Iris: Thank you for a lovely time. I'll say it to myself, then. It's been a lovely eleven years. #line:zuru6_0059
    <<Actor 3 2>>
    Henry: That's exactly the right thing to say to a bouquet. (They can't hear. I still think they like it.) #line:zuru6_0060
-> "Whatever you'd pick for someone brave." #line:zuru6_0014
    <<Actor 8 7>>
    Iris: Whatever you'd pick for someone brave. I'm trying it on. Like a coat. To see how it fits. #line:zuru6_0019
    <<Actor 3 1>>
    Henry: Then white anemones, with dark centres. They close up at night and open again every morning. That's brave, if you think about it. #line:zuru6_0020
    <<Actor 8 7>>
    Iris: Closed at night, open again every morning. I can do that. That's most of my week. #line:zuru6_0061
    <<Actor 3 6>>
    Henry: It's most of everyone's week, I think. The anemones just make it look nicer. #line:zuru6_0062
<<Actor 3 7>>
Henry: I heard about the tour, by the way. Becca told the whole shelter. (She told the dogs too. They were very supportive.) #line:zuru6_0021
<<Actor 8 7>>
Iris: It isn't a tour yet. It's a contract with a lot of lines crossed out, and a label deciding whether they still want me. #line:zuru6_0022
<<Actor 3 1>>
Henry: They will. If they don't, they've got terrible ears. I've heard you through the wall of the Night Owl. The wall was crying. #line:zuru6_0023
<<Actor 8 2>>
Iris: Henry! That's the nicest and strangest thing anybody has ever said about my voice. #line:zuru6_0024
<<Actor 3 6>>
Henry: Sorry. I meant it as a compliment. I think walls can be moved. Emotionally. That's not a fact. I made that one up. #line:zuru6_0025
<<Actor 8 1>>
Iris: Can I put "the wall was crying" on a poster? #line:zuru6_0063
<<Actor 3 6>>
Henry: Please don't. Well. If you must. Credit Pickle. He was there too. #line:zuru6_0064
Pickle, bored of compliments, lies down on her feet and goes to sleep. #line:zuru6_0026
He wraps the flowers in brown paper, slowly, carefully, the way other people sign important letters. #line:zuru6_0027
<<music_fade>>
<<jump ZuruDedadu_6_Flowers>>
===
title: ZuruDedadu_6_Flowers
---
<<IrisStyle 1>>
<<HenryStyle 1>>
<<Scene 22>>
<<Music 3>>
<<Actor 0 0>>
Henry goes to the back to look for a ribbon. Iris stays among the buckets, in the green, cool smell of the shop. #line:zuru6_0028
<<CutsceneIM 3>>
The morning light comes in through the window full of flowers, and she stands in the middle of it, in white, with her arms full. #line:zuru6_0029
Nobody is looking at her. Nobody is listening. For the first time in weeks, she isn't being brave about anything. #line:zuru6_0030
Iris: Hello, Nobody. You look nice today. Thank you. So do you. #line:zuru6_0031
She laughs at herself. One of the buckets laughs back. No, it's Henry, in the doorway, with a ribbon in each hand. #line:zuru6_0032
Henry: Sorry! I wasn't listening. I was listening a bit. Sorry. Red ribbon or green? #line:zuru6_0033
Iris: Green. Henry, can I ask you something? Do you ever buy yourself flowers? #line:zuru6_0034
Henry: Me? No. Gosh, no. I'm always too busy giving them to other people. It would feel like cheating. #line:zuru6_0035
Iris: Then it isn't cheating. It's a rule. You've got to buy yourself one, once. Promise me. #line:zuru6_0036
Henry: One. All right. One. I'll do it after the shop closes, when nobody's watching. I'll feel very silly about it. #line:zuru6_0037
Iris: Good. Feeling silly is how you know it's working. #line:zuru6_0065
Henry: Is that a fact? #line:zuru6_0066
Iris: It's a song. Same thing, mostly. Just with a better tune. #line:zuru6_0067
<<Scene 22>>
<<Actor 3 1>>
Henry: Oh, and. No charge for the ribbon. That's a present. From one person who says yes to everything to another person who doesn't. #line:zuru6_0038
<<Actor 8 5>>
Iris: Is that what I do? Say no to things? #line:zuru6_0039
<<Actor 3 7>>
Henry: You crossed out a contract from a record label. The whole street's talking about it. I think that's the bravest no I've ever heard of. #line:zuru6_0040
<<music_fade>>
<<jump ZuruDedadu_6_Cafe>>
===
title: ZuruDedadu_6_Cafe
---
<<IrisStyle 1>>
<<Scene 3>>
<<Music 4>>
<<Actor 0 0>>
<<Sound "cafe">>
She carries the flowers down Linden Street to the Half Moon, and everyone she passes smiles at them as though they were a baby. #line:zuru6_0041
<<Actor 7 5>>
Marco: Flowers! Who gave you flowers? Who is he? Is he Italian? If he isn't Italian, I'll need to meet him. #line:zuru6_0042
<<Actor 8 2>>
Iris: Nobody gave them to me. I bought them. For myself. #line:zuru6_0043
<<Actor 7 0>>
Marco: For yourself. #line:zuru6_0044
He looks at the flowers for a long moment. Then something in his shoulders lets go, and he looks very relieved and quite ashamed of being relieved. #line:zuru6_0045
<<Actor 7 1>>
Marco: Good. That's very good. Everyone should buy themselves flowers. I've never done it. I'm starting to think I'm the problem. #line:zuru6_0046
He finds an old coffee jug, fills it with water and puts her flowers in it on the counter, right by the till, where everyone can see them. #line:zuru6_0047
<<Actor 8 6>>
Iris: Marco, they're my flowers. I was going to take them home. #line:zuru6_0048
<<Actor 7 2>>
Marco: They can stay here for one day. On holiday. Then you take them home. They'll like it here. Everyone likes it here. #line:zuru6_0049
<<Actor 8 1>>
Iris: On holiday. By the till. With a view of the buns. #line:zuru6_0068
<<Actor 7 1>>
Marco: The best view on Linden Street. Ask any bun. #line:zuru6_0069
<<Actor 7 3>>
Marco: And next time. Next time somebody should give you flowers. Somebody who isn't you. That's all. I'm just saying it out loud so the café knows. #line:zuru6_0050
Iris looks at him. He's suddenly very busy with the milk jug. The milk jug, as far as she can tell, is already perfectly clean. #line:zuru6_0051
<<Actor 8 1>>
Iris: The café knows. I'll tell Nobody. She'll be thrilled. #line:zuru6_0052
<<Actor 7 2>>
Marco: Good. Tell her the cinnamon buns are half price today. In honour of the flowers. #line:zuru6_0053
<<Actor 8 2>>
Iris: They're always half price, Marco. Nobody buys them. #line:zuru6_0054
<<Actor 7 1>>
Marco: Then today, they're free. It's a special occasion. Somebody in this café finally got flowers. #line:zuru6_0055
<<music_fade>>
===
