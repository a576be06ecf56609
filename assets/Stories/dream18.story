title: Special_18
---
// The Night Train, 2 of 5: the carriage between autumn and winter, where lost things are kept.
<<Scene 15>>
<<Music 3>>
<<Actor 0 0>>
The carriage has no seats. It has lockers, hundreds of them, along both walls and up into the dark where the roof should be. #line:dream18_0001
Every locker has a small brass label. The nearest one says "ONE BLUE MITTEN, AGE FIVE". #line:dream18_0002
<<Emotion 5>>
{$PlayerName}: That's mine. I lost that at the bus stop. I cried all the way home. #line:dream18_0003
Someone has darned the thumb since then. Neatly, in blue, with tiny careful stitches. #line:dream18_0062
<<Sound "footsteps">>
<<Actor 9 0>>
Professor Grant: Lost Property. Every item is catalogued. Nothing is judged. Look before you claim. #line:dream18_0004
He sits at a small desk at the end of the carriage with a ledger and a pencil, as if he had always been there. #line:dream18_0005
<<Emotion 7>>
{$PlayerName}: Professor Grant? You work on the night train? #line:dream18_0006
<<Actor 9 1>>
Professor Grant: Between terms. It's quieter than marking. People lose far more interesting things than essays. #line:dream18_0007
<<Emotion 2>>
{$PlayerName}: What's the most interesting thing anyone's lost? #line:dream18_0063
<<Actor 9 0>>
Professor Grant: A man in carriage four lost his temper in 1987. It's still in there. We feed it on Tuesdays, with a long spoon. #line:dream18_0064
<<Actor 9 0>>
Professor Grant: This is your row. Everything you have ever lost, in order. Mind the lock on number nine. It sticks. #line:dream18_0008
She walks along the row. A library card from a town she left. A hair clip shaped like a cherry. #line:dream18_0009
A school sketchbook, its corner chewed. The label says "DRAWINGS OF A STREET. LOST AT FOURTEEN, WHEN SOMEONE CALLED THEM ONLY SHOPS". #line:dream18_0010
<<Emotion 3>>
{$PlayerName}: I didn't lose that. I threw it away. #line:dream18_0011
<<Actor 9 0>>
Professor Grant: Things you throw away end up here too. They count as lost. They're just lost on purpose. #line:dream18_0012
Locker nine sticks, as promised. She thumps it once, the way Marco thumps the coffee machine, and it swings open. #line:dream18_0065
Umbrellas. Eleven of them, folded one inside the other like a set of spoons. The label says "UMBRELLAS, VARIOUS. LEFT ON BUSES". #line:dream18_0066
<<Emotion 2>>
{$PlayerName}: Eleven? I've only lived here since the summer. #line:dream18_0067
<<Actor 9 1>>
Professor Grant: Your previous towns contributed. We are opening a second locker. Rain is, academically speaking, your weak subject. #line:dream18_0068
Near the end of the row, one locker is open. Inside, on a velvet cushion, is a paper star. #line:dream18_0013
<<if $answer == "love">>
    Professor Grant: A paper star. It says "love" on it, in your handwriting. Filed under "not lost; not found yet". #line:dream18_0014
    <<Emotion 6>>
    {$PlayerName}: It's supposed to be in my window. #line:dream18_0015
    <<Actor 9 1>>
    Professor Grant: It is. This is the copy we keep in case you ever stop believing in it. We have never needed one yet. #line:dream18_0016
    <<Emotion 1>>
    {$PlayerName}: Then keep it dusted. Just in case. #line:dream18_0069
<<elseif $answer == "work">>
    Professor Grant: A paper star. It says "work" on it, underlined twice. Filed under "not lost; in progress". #line:dream18_0017
    <<Emotion 2>>
    {$PlayerName}: Underlined twice. That sounds like me. #line:dream18_0018
    <<Actor 9 1>>
    Professor Grant: It sounds like a good student. Don't tell anyone I said so. I have a reputation. #line:dream18_0019
    <<Emotion 1>>
    {$PlayerName}: Your secret's safe. It's filed under "not lost; never mentioned". #line:dream18_0070
<<elseif $answer == "adventure">>
    Professor Grant: A paper star. It says "adventure" on it, and the ink has run, as if it had been out in the rain. #line:dream18_0020
    <<Emotion 2>>
    {$PlayerName}: It has. Lots of times. #line:dream18_0021
    <<Actor 9 1>>
    Professor Grant: Then it's doing its job. Filed under "not lost; still travelling". #line:dream18_0022
    <<Emotion 1>>
    {$PlayerName}: Good. I'd hate to think it had settled down without me. #line:dream18_0071
<<else>>
    Professor Grant: A paper star with nothing written on it yet. Filed under "not lost; not decided". #line:dream18_0023
    <<Emotion 7>>
    {$PlayerName}: I never wrote anything on it? #line:dream18_0024
    <<Actor 9 1>>
    Professor Grant: Not yet. Blank is allowed. Blank is where most good work starts. #line:dream18_0025
    <<Emotion 1>>
    {$PlayerName}: Then I'll leave it blank a bit longer. On purpose. #line:dream18_0072
<<endif>>
<<Actor 9 0>>
Professor Grant: You may take one thing back. One. The regulations are strict and, for once, I didn't write them. #line:dream18_0026
-> Take back the blue mitten. #line:dream18_0027
    She opens the locker. The mitten is tiny, and still warm, as if somebody had just taken it off. #line:dream18_0030
    <<Emotion 8>>
    {$PlayerName}: It doesn't fit anyone any more. I just wanted to know it was somewhere safe. #line:dream18_0031
    <<Actor 9 0>>
    Professor Grant: That's the most common reason people give. And the best one. #line:dream18_0032
    She puts it in her coat pocket anyway, next to the ticket. It fits there perfectly, the way lost things do when they come back. #line:dream18_0073
    <<Emotion 1>>
    {$PlayerName}: Five-year-old me would be thrilled. She had very strong feelings about this mitten. #line:dream18_0074
-> Take back the sketchbook. #line:dream18_0028
    She opens the sketchbook. The street is all there, in felt-tip. Every shop, every window, and a cat on a wall. #line:dream18_0033
    <<Emotion 1>>
    {$PlayerName}: They weren't only shops. I knew that at fourteen. I just didn't know how to say it. #line:dream18_0034
    <<Actor 9 1>>
    Professor Grant: You say it now. I've seen your sketches this term. Closer, still. But closer. #line:dream18_0035
    On the last page there's a café window, half finished, with a light on inside. She doesn't remember drawing it. #line:dream18_0075
    <<Emotion 5>>
    {$PlayerName}: That's the Half Moon. I drew the Half Moon at fourteen, before I'd ever seen it. #line:dream18_0076
    <<Actor 9 0>>
    Professor Grant: Dreams are poor at chronology. Take it up with the faculty. I am the faculty, and I'm not taking questions. #line:dream18_0077
-> Leave everything where it is. #line:dream18_0029
    <<Emotion 9>>
    {$PlayerName}: I'll leave them. I'd rather lose some new things than carry all the old ones. #line:dream18_0036
    <<Actor 9 5>>
    Professor Grant: Nobody has said that in this carriage before. #line:dream18_0037
    Professor Grant: I'll write it down. I'll be stealing it for a lecture. #line:dream18_0038
    <<Actor 9 0>>
    Professor Grant: You understand that the mitten stays here? Catalogued, dusted, perfectly safe. #line:dream18_0078
    <<Emotion 1>>
    {$PlayerName}: That's exactly where I want it. Somebody ought to be keeping an eye on it. #line:dream18_0079
<<music_fade>>
<<jump Special_18_Becca>>
===
title: Special_18_Becca
---
<<Scene 15>>
<<Music 4>>
<<Actor 0 0>>
<<Sound "door">>
The door at the far end of the carriage bangs open, and somebody in a yellow jumper tumbles in. #line:dream18_0039
<<Actor 5 5>>
Becca: Is this Lost Property? Please say this is Lost Property. I've been through four carriages and one of them was just soup. #line:dream18_0040
<<Emotion 2>>
{$PlayerName}: Becca? What did you lose? #line:dream18_0041
<<Actor 5 3>>
Becca: My nerve. I had it this morning. I was going to say something to someone, and then he smiled, and it was gone. #line:dream18_0042
<<Emotion 7>>
{$PlayerName}: Say something to who? #line:dream18_0090
<<Actor 5 5>>
Becca: Nobody. Someone. A someone with an apron. Forget I said apron. There are loads of aprons. #line:dream18_0091
<<Actor 9 0>>
Professor Grant: Row B. Locker twelve. "NERVE, SOME. BELONGS TO B." #line:dream18_0043
<<Actor 5 2>>
Becca: Some! It says some! Even the label doesn't think I had much. #line:dream18_0044
<<Actor 5 0>>
Becca: Wait. Why is my nerve in row B? Who's in row A? #line:dream18_0080
<<Actor 9 1>>
Professor Grant: Row A is Mr Okoro's. Bookmarks, library pens, and a great many apologies, all of them handed in by other people. #line:dream18_0081
<<Actor 5 2>>
Becca: Henry's lost apologies? He's got thousands. He could lose ten a day and never notice. #line:dream18_0082
Becca opens the locker. There's a jar inside, the kind you keep jam in. She holds it up to the light. It looks empty. #line:dream18_0045
<<Actor 5 3>>
Becca: There's nothing in it. Brilliant. I've lost my nerve and somebody's eaten it. #line:dream18_0046
-> "Hold it to your ear first." #line:dream18_0047
    Becca holds the jar to her ear. Her face changes. #line:dream18_0049
    <<Actor 5 5>>
    Becca: It's laughing. My nerve is laughing at me. It sounds like a full room on a good night. #line:dream18_0050
    <<Actor 5 2>>
    Becca: Hang on, it's doing the bit about the cow. That got a big laugh. I'd forgotten that got a big laugh. #line:dream18_0083
    <<Emotion 1>>
    {$PlayerName}: That's the sound you're always chasing. It's in there. It never left. #line:dream18_0051
    <<Actor 5 1>>
    Becca: I'm keeping the jar anyway. It's a good jar. #line:dream18_0052
-> "It's empty because you never lost it, Becca." #line:dream18_0048
    <<Actor 5 0>>
    Becca: That's a very nice thing to say. It's also extremely annoying. #line:dream18_0053
    <<Emotion 9>>
    {$PlayerName}: You bombed at an open mic and then got back up. That's all the nerve anyone needs. #line:dream18_0054
    <<Actor 5 1>>
    Becca: Fine. I'll take the jar for the look of it. Nobody has to know it's empty. #line:dream18_0055
    <<Emotion 2>>
    {$PlayerName}: Jam jars are good for nerve. It keeps better in glass. #line:dream18_0084
    <<Actor 5 2>>
    Becca: Is that a vet fact? That sounds like a vet fact. I'm writing it down. #line:dream18_0085
<<Actor 9 1>>
Professor Grant: Two satisfied customers. That's a record for this carriage. I must be getting soft. #line:dream18_0056
He stamps the back of her ticket. FOUND, in blue ink, right under the hole from autumn. #line:dream18_0057
<<Emotion 7>>
{$PlayerName}: Found? But I didn't find anything new. #line:dream18_0086
<<Actor 9 1>>
Professor Grant: You looked. In this carriage, that counts as finding. It's the whole of my course, in one stamp. #line:dream18_0087
<<Actor 5 0>>
Becca: Is it me, or is it getting cold in here? #line:dream18_0058
Frost is growing on the lockers. It spreads across the brass labels like handwriting. #line:dream18_0059
<<Actor 9 0>>
Professor Grant: Winter. Next stop, or the one after, depending on the snow. Wrap up. Look before you judge. #line:dream18_0060
<<Actor 0 0>>
Outside, for the first time, something white is falling past the windows. #line:dream18_0061
<<Actor 5 2>>
Becca: Snow, and my nerve back, in one night. I'm going to be unbearable. You've been warned. #line:dream18_0088
<<Emotion 2>>
{$PlayerName}: You were always unbearable. It's why I like you. #line:dream18_0089
<<music_fade>>
===
