title: Special_15
---
// Dream 15: Two Gentlemen of Linden Street. Julius and Henry fight a duel, politely, with flowers.
<<Scene 1>>
<<Music 4>>
<<JuliusStyle 3>>
<<HenryStyle 3>>
<<YanStyle 1>>
<<Actor 0 0>>
Dawn on Linden Street. The shutters are down, the pavement is wet, and a chalk line has been drawn right down the middle of the road. #line:dream15_0001
Half the street is out in dressing gowns, holding coffees. Somebody is selling programmes. The programme says\: THE DUEL. FLOWERS AT TWENTY PACES. #line:dream15_0002
<<Actor 5 2>>
Becca: Programmes! Two pounds! Proceeds to the dog shelter! Also slightly to me! Mostly to the shelter! #line:dream15_0003
<<Emotion 5>>
{$PlayerName}: Becca, what is going on? #line:dream15_0004
<<Actor 5 1>>
Becca: Only the most romantic thing that's ever happened on this street, and it's at six in the morning, and Marco's only on his first espresso, and I love it. #line:dream15_0005
<<Actor 1 0>>
Yan: Morning. I'm the referee. Don't ask. I lost a bet with Marco. The rules are on the back of a receipt. #line:dream15_0006
<<Emotion 5>>
{$PlayerName}: A duel? Who's duelling? Over what? #line:dream15_0007
<<Actor 1 9>>
Yan: Over you, apparently. They were both too polite to say so, so they wrote it on a form. In triplicate. Julius brought the form. #line:dream15_0008
<<Actor 2 1>>
Julius: Good morning. I apologise for the circumstances. I was challenged. Or I challenged. It is genuinely unclear; we were both being extremely courteous at the time. #line:dream15_0009
<<Actor 3 5>>
Henry: I think I challenged him. I didn't mean to. I said "after you" and he said "no, after you", and it sort of escalated. (Courtesy can escalate. It's documented. Sort of.) #line:dream15_0010
<<Actor 1 1>>
Yan: Rules. One: flowers only. Two: a compliment each round. Three: the first one to apologise loses. #line:dream15_0011
<<Actor 3 8>>
Henry: The first one to — oh no. Oh, that's very unfair. That's targeted. I'm sorry, but that's — oh no. Does that count? That didn't count. #line:dream15_0012
<<Actor 1 9>>
Yan: It's before the duel. Free sorry. You get one. You used it. #line:dream15_0013
<<Emotion 2>>
{$PlayerName}: And what does the winner get? #line:dream15_0014
<<Actor 1 9>>
Yan: The loser's respect. And a croissant. Marco's sponsoring. It's the croissant they're really fighting for. #line:dream15_0015
<<Actor 0 0>>
The two gentlemen of Linden Street take their places at either end of the chalk line, and bow. They bow for a very long time. Neither will straighten up first. #line:dream15_0016
<<Actor 1 7>>
Yan: Someone has to stand up eventually. I've got deliveries at nine. #line:dream15_0017
<<Sound "footsteps">>
<<CutsceneSp 15>>
They straighten at exactly the same moment, step to the line, side by side, and raise their bouquets to the sky like swords. #line:dream15_0018
Julius's is long-stemmed roses, deep red, wrapped in paper so smart it could have its own bank account. #line:dream15_0019
Henry's is a fat bunch of wild things tied with garden string\: daisies, clover, one heroic dandelion. #line:dream15_0072
Julius: I should say that I bought mine from his shop. At full price. I insisted on full price. #line:dream15_0020
Henry: He did. He insisted. It was the best Saturday we've had since August. I gave him a loyalty card. It's got one stamp. #line:dream15_0021
Yan: Round one. Compliments. Go. #line:dream15_0022
Julius: Mr. Okoro's wild bunch shows a tremendous lack of pretension, which I, as a deeply pretentious man, find devastatingly attractive in a bouquet. #line:dream15_0023
Henry: Mr. Aldine's roses are perfect, and so is his paper, and I think he ties a better bow than my grandfather did, and my grandfather tied bows for forty years. #line:dream15_0024
<<Scene 1>>
<<Emotion 2>>
{$PlayerName}: This is the politest fight in history. #line:dream15_0025
<<Actor 5 5>>
Becca: I brought tissues. For the crowd. Look at the postman. The postman's gone. #line:dream15_0026
<<Actor 0 0>>
The postman is weeping openly into a parcel. #line:dream15_0027
<<Actor 1 2>>
Yan: This is the nicest fight I've ever seen. I hate it. Round two: the judge decides. That's you. #line:dream15_0028
Whose bouquet wins? #line:dream15_0029
-> Julius's roses. #line:dream15_0030
    <<Emotion 6>>
    {$PlayerName}: The roses. They're beautiful. And you paid full price at the shop on the street, which is the nicest thing about them. #line:dream15_0033
    <<Actor 2 6>>
    Julius: I — thank you. I had a speech ready for losing. I have nothing prepared for winning. That has never happened before. #line:dream15_0034
    <<Actor 3 1>>
    Henry: And I got the money! So I also won! We both won! Is that allowed? Yan, is that allowed? #line:dream15_0035
-> Henry's wild bunch, tied with string. #line:dream15_0031
    <<Emotion 1>>
    {$PlayerName}: The wild ones. Every one of those grew on Linden Street. Between the paving stones. On the roofs. #line:dream15_0036
    <<Actor 3 5>>
    Henry: They did! The dandelion's from the bus stop! (Dandelions are tougher than concrete, if you give them time.) I — I won? I never win. I come third at things I'm alone at. #line:dream15_0037
    <<Actor 2 1>>
    Julius: A just verdict. I was beaten by a dandelion. I shall put it in my memoirs, in the chapter called "Humility, Eventually". #line:dream15_0038
-> A draw. She wants both bouquets. #line:dream15_0032
    <<Emotion 9>>
    {$PlayerName}: A draw. I'm keeping both. Roses from the shop, daisies from the street. That's what Linden Street looks like. #line:dream15_0039
    <<Actor 1 5>>
    Yan: Can she do that? Is that in the rules? Let me check the receipt. "Judge's word is final." Yeah. She can do that. #line:dream15_0040
<<Props 18 "Take it">>
<<Actor 0 0>>
The flowers are hers, whatever she said\: the street hands them over, hand to hand through the crowd, and someone in a dressing gown cries a bit. #line:dream15_0041
<<Actor 1 1>>
Yan: Round three. Last compliment. To each other this time. And remember: first to apologise loses. #line:dream15_0042
<<Actor 2 7>>
Julius: Henry. You say yes to everyone. I have always thought that a weakness. I think, this morning, it might be the bravest thing on this street. #line:dream15_0043
<<Actor 3 6>>
Henry: Julius. You never say sorry. I thought that was cold. I think, actually, you just never learned how. And I think you're learning. I'm s— #line:dream15_0044
<<Actor 3 5>>
Henry: I'm — so very glad. I'm so very glad. That's what I was going to say. Not the other word. Yan, I did not say the other word. #line:dream15_0045
<<Actor 2 8>>
Julius: Oh, for heaven's sake. I am sorry. I'm sorry I made you duel me at dawn. It was unnecessary and I brought a form. #line:dream15_0046
<<Actor 1 2>>
Yan: And Julius loses. Look at that. First time I've ever heard him say it. Somebody write down the date. #line:dream15_0047
<<Actor 3 5>>
Henry: Wait. So I won? By not saying sorry? I've never once won by not saying sorry. #line:dream15_0048
<<Emotion 1>>
{$PlayerName}: You won by saying "glad". It's a better word. #line:dream15_0049
<<Actor 2 2>>
Julius: I lose. How extraordinary. It feels almost exactly like winning, only with more people laughing. #line:dream15_0050
<<Actor 0 0>>
The street laughs, and cheers, and someone starts handing out croissants. Henry and Julius shake hands across the chalk line, and then, awkwardly, hug. #line:dream15_0051
<<Emotion 2>>
{$PlayerName}: So what was the duel actually for? In the end? #line:dream15_0052
<<Actor 1 7>>
Yan: No idea. I think they just wanted an excuse to buy each other flowers. Rule four: nobody says that out loud. I just did. Disqualify me. #line:dream15_0053
<<Actor 3 1>>
Henry: Did I mention the flowers are yours either way? I wrote that rule. It was the only rule I was completely sure about. #line:dream15_0054
What does she do with the two bouquets? #line:dream15_0055
-> Swap them\: the roses to Henry, the wild flowers to Julius. #line:dream15_0056
    <<Emotion 9>>
    {$PlayerName}: Here. Henry, the roses: somebody should give you flowers from your own shop for once. Julius, the dandelion. You need it more. #line:dream15_0059
    <<Actor 2 5>>
    Julius: A dandelion. For me. I shall have it framed. No. I shall have it planted. Henry, how does one plant a dandelion? #line:dream15_0060
    <<Actor 3 2>>
    Henry: You don't! You just look away for five minutes! That's the whole trick! #line:dream15_0061
-> Put them all in one big vase on the Half Moon's counter. #line:dream15_0057
    <<Emotion 1>>
    {$PlayerName}: One vase. On the counter at the Half Moon. Then everyone on the street gets to see them with their coffee. #line:dream15_0062
    <<Actor 7 1>>
    Marco: A vase! On my counter! Roses and dandelions together! It is like my cinnamon buns: it should not work, and it works! #line:dream15_0063
-> Keep both, for her own windowsill. #line:dream15_0058
    <<Emotion 6>>
    {$PlayerName}: I'm keeping them. Both. On my windowsill, where the whole street can see I was fought over very politely. #line:dream15_0064
    <<Actor 2 1>>
    Julius: A fair outcome. The finest windowsill on Linden Street. I shall walk past it and pretend not to look. #line:dream15_0065
    <<Actor 3 6>>
    Henry: Change the water every two days. And trim the stems. Sorry. Not sorry. Advice. That's just advice. #line:dream15_0066
<<Actor 0 0>>
The roses and the daisies in her arms smell of dawn, and rain, and something else, very faint and very sweet, like the inside of a pillow. #line:dream15_0067
<<Emotion 5>>
She buries her face in them, and the petals are soft, and softer, and they are cotton, and they are her pillowcase. #line:dream15_0068
<<Scene 19>>
<<Music 2>>
Her room. Her pillow. No flowers. Outside, a milk van and a very ordinary morning. #line:dream15_0069
<<Emotion 2>>
{$PlayerName}: I dreamt Julius and Henry had a duel with flowers. And Yan refereed. And Julius said sorry first. #line:dream15_0070
<<Emotion 1>>
{$PlayerName}: That last part was definitely a dream. Although. One day, maybe. #line:dream15_0071
<<music_fade>>
===
