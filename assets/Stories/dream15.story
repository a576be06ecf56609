title: Special_15
---
// Dream 15: Two Gentlemen of Linden Street. Julius and Henry fight a duel, politely, with flowers.
<<Scene 1>>
<<Music 4>>
<<JuliusStyle 3>>
<<HenryStyle 3>>
<<YanStyle 1>>
<<Actor 0 0>>
Dawn on Linden Street. The shutters are down, the pavement is wet, and a chalk line has been drawn right down the middle of the road.
Half the street is out in dressing gowns, holding coffees. Somebody is selling programmes. The programme says: THE DUEL. FLOWERS AT TWENTY PACES.
<<Actor 5 2>>
Becca: Programmes! Two pounds! Proceeds to the dog shelter! Also slightly to me! Mostly to the shelter!
<<Emotion 5>>
{$PlayerName}: Becca, what is going on?
<<Actor 5 1>>
Becca: Only the most romantic thing that's ever happened on this street, and it's at six in the morning, and Marco's only on his first espresso, and I love it.
<<Actor 1 0>>
Yan: Morning. I'm the referee. Don't ask. I lost a bet with Marco. The rules are on the back of a receipt.
<<Emotion 5>>
{$PlayerName}: A duel? Who's duelling? Over what?
<<Actor 1 9>>
Yan: Over you, apparently. They were both too polite to say so, so they wrote it on a form. In triplicate. Julius brought the form.
<<Actor 2 1>>
Julius: Good morning. I apologise for the circumstances. I was challenged. Or I challenged. It is genuinely unclear; we were both being extremely courteous at the time.
<<Actor 3 5>>
Henry: I think I challenged him. I didn't mean to. I said "after you" and he said "no, after you", and it sort of escalated. (Courtesy can escalate. It's documented. Sort of.)
<<Actor 1 1>>
Yan: Rules. One: flowers only. Two: a compliment each round. Three: the first one to apologise loses.
<<Actor 3 8>>
Henry: The first one to — oh no. Oh, that's very unfair. That's targeted. I'm sorry, but that's — oh no. Does that count? That didn't count.
<<Actor 1 9>>
Yan: It's before the duel. Free sorry. You get one. You used it.
<<Emotion 2>>
{$PlayerName}: And what does the winner get?
<<Actor 1 9>>
Yan: The loser's respect. And a croissant. Marco's sponsoring. It's the croissant they're really fighting for.
<<Actor 0 0>>
The two gentlemen of Linden Street take their places at either end of the chalk line, and bow. They bow for a very long time. Neither will straighten up first.
<<Actor 1 7>>
Yan: Someone has to stand up eventually. I've got deliveries at nine.
<<Sound "footsteps">>
<<CutsceneSp 15>>
They straighten at exactly the same moment, step to the line, side by side, and raise their bouquets to the sky like swords.
Julius's is long-stemmed roses, deep red, wrapped in paper so smart it could have its own bank account. Henry's is a fat bunch of wild things tied with garden string: daisies, clover, one heroic dandelion.
Julius: I should say that I bought mine from his shop. At full price. I insisted on full price.
Henry: He did. He insisted. It was the best Saturday we've had since August. I gave him a loyalty card. It's got one stamp.
Yan: Round one. Compliments. Go.
Julius: Mr. Okoro's wild bunch shows a tremendous lack of pretension, which I, as a deeply pretentious man, find devastatingly attractive in a bouquet.
Henry: Mr. Aldine's roses are perfect, and so is his paper, and I think he ties a better bow than my grandfather did, and my grandfather tied bows for forty years.
<<Scene 1>>
<<Emotion 2>>
{$PlayerName}: This is the politest fight in history.
<<Actor 5 5>>
Becca: I brought tissues. For the crowd. Look at the postman. The postman's gone.
<<Actor 0 0>>
The postman is weeping openly into a parcel.
<<Actor 1 2>>
Yan: This is the nicest fight I've ever seen. I hate it. Round two: the judge decides. That's you.
Whose bouquet wins?
-> Julius's roses.
    <<Emotion 6>>
    {$PlayerName}: The roses. They're beautiful. And you paid full price at the shop on the street, which is the nicest thing about them.
    <<Actor 2 6>>
    Julius: I — thank you. I had a speech ready for losing. I have nothing prepared for winning. That has never happened before.
    <<Actor 3 1>>
    Henry: And I got the money! So I also won! We both won! Is that allowed? Yan, is that allowed?
-> Henry's wild bunch, tied with string.
    <<Emotion 1>>
    {$PlayerName}: The wild ones. Every one of those grew on Linden Street. Between the paving stones. On the roofs.
    <<Actor 3 5>>
    Henry: They did! The dandelion's from the bus stop! (Dandelions are tougher than concrete, if you give them time.) I — I won? I never win. I come third at things I'm alone at.
    <<Actor 2 1>>
    Julius: A just verdict. I was beaten by a dandelion. I shall put it in my memoirs, in the chapter called "Humility, Eventually".
-> A draw. She wants both bouquets.
    <<Emotion 9>>
    {$PlayerName}: A draw. I'm keeping both. Roses from the shop, daisies from the street. That's what Linden Street looks like.
    <<Actor 1 5>>
    Yan: Can she do that? Is that in the rules? Let me check the receipt. "Judge's word is final." Yeah. She can do that.
<<Props 18 "Take it">>
<<Actor 0 0>>
The flowers are hers, whatever she said: the street hands them over, hand to hand through the crowd, and someone in a dressing gown cries a bit.
<<Actor 1 1>>
Yan: Round three. Last compliment. To each other this time. And remember: first to apologise loses.
<<Actor 2 7>>
Julius: Henry. You say yes to everyone. I have always thought that a weakness. I think, this morning, it might be the bravest thing on this street.
<<Actor 3 6>>
Henry: Julius. You never say sorry. I thought that was cold. I think, actually, you just never learned how. And I think you're learning. I'm s—
<<Actor 3 5>>
Henry: I'm — so very glad. I'm so very glad. That's what I was going to say. Not the other word. Yan, I did not say the other word.
<<Actor 2 8>>
Julius: Oh, for heaven's sake. I am sorry. I'm sorry I made you duel me at dawn. It was unnecessary and I brought a form.
<<Actor 1 2>>
Yan: And Julius loses. Look at that. First time I've ever heard him say it. Somebody write down the date.
<<Actor 3 5>>
Henry: Wait. So I won? By not saying sorry? I've never once won by not saying sorry.
<<Emotion 1>>
{$PlayerName}: You won by saying "glad". It's a better word.
<<Actor 2 2>>
Julius: I lose. How extraordinary. It feels almost exactly like winning, only with more people laughing.
<<Actor 0 0>>
The street laughs, and cheers, and someone starts handing out croissants. Henry and Julius shake hands across the chalk line, and then, awkwardly, hug.
<<Emotion 2>>
{$PlayerName}: So what was the duel actually for? In the end?
<<Actor 1 7>>
Yan: No idea. I think they just wanted an excuse to buy each other flowers. Rule four: nobody says that out loud. I just did. Disqualify me.
<<Actor 3 1>>
Henry: Did I mention the flowers are yours either way? I wrote that rule. It was the only rule I was completely sure about.
What does she do with the two bouquets?
-> Swap them: the roses to Henry, the wild flowers to Julius.
    <<Emotion 9>>
    {$PlayerName}: Here. Henry, the roses: somebody should give you flowers from your own shop for once. Julius, the dandelion. You need it more.
    <<Actor 2 5>>
    Julius: A dandelion. For me. I shall have it framed. No. I shall have it planted. Henry, how does one plant a dandelion?
    <<Actor 3 2>>
    Henry: You don't! You just look away for five minutes! That's the whole trick!
-> Put them all in one big vase on the Half Moon's counter.
    <<Emotion 1>>
    {$PlayerName}: One vase. On the counter at the Half Moon. Then everyone on the street gets to see them with their coffee.
    <<Actor 7 1>>
    Marco: A vase! On my counter! Roses and dandelions together! It is like my cinnamon buns: it should not work, and it works!
-> Keep both, for her own windowsill.
    <<Emotion 6>>
    {$PlayerName}: I'm keeping them. Both. On my windowsill, where the whole street can see I was fought over very politely.
    <<Actor 2 1>>
    Julius: A fair outcome. The finest windowsill on Linden Street. I shall walk past it and pretend not to look.
    <<Actor 3 6>>
    Henry: Change the water every two days. And trim the stems. Sorry. Not sorry. Advice. That's just advice.
<<Actor 0 0>>
The roses and the daisies in her arms smell of dawn, and rain, and something else, very faint and very sweet, like the inside of a pillow.
<<Emotion 5>>
She buries her face in them, and the petals are soft, and softer, and they are cotton, and they are her pillowcase.
<<Scene 19>>
<<Music 2>>
Her room. Her pillow. No flowers. Outside, a milk van and a very ordinary morning.
<<Emotion 2>>
{$PlayerName}: I dreamt Julius and Henry had a duel with flowers. And Yan refereed. And Julius said sorry first.
<<Emotion 1>>
{$PlayerName}: That last part was definitely a dream. Although. One day, maybe.
<<music_fade>>
===
