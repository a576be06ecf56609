title: Episode_16
---
<<Scene 29>>
<<ClotheOverride true 11>>
<<Music 1>>
<<Sound "footsteps">>
<<Actor 0 0>>
Seven in the morning on the day of the Winter Fair, and Linden Street is already awake. #line:ep16_0001
Stalls are going up along both pavements. At the river end, the Ferris wheel stands against the white sky, still and huge. #line:ep16_0002
In nine hours her exhibition opens. In twelve, the street meets to hear what the Aldine Group has decided. #line:ep16_0003
<<Emotion 7>>
She has not slept. She has checked every frame in the gallery twice, and then once more, for luck. #line:ep16_0004
<<Actor 5 2>>
Becca: There she is! The artist! The genius! The woman with the bags under her eyes! #line:ep16_0005
<<Emotion 2>>
{$PlayerName}: Thank you, Becca. Truly. A tonic. #line:ep16_0006
<<Actor 5 1>>
Becca: I brought you a coffee. And a question. Do you still have it? The letter. The one I made you keep. #line:ep16_0007
<<Actor 0 0>>
The envelope with the heart seal has lived in her bag since the night the plan leaked. It is a little bent now. #line:ep16_0008
<<Emotion 1>>
{$PlayerName}: Safe. Do you want it back? #line:ep16_0009
<<Actor 5 3>>
Becca: Tonight. After the meeting. If there's still a café to give it to its owner in. Hold it till then. You're braver than me. #line:ep16_0010
<<Actor 3 5>>
Henry: Morning! Don't mind us. Pickle has found snow. Pickle believes he invented snow. Pickle, that's a bin. #line:ep16_0011
<<Actor 3 1>>
Henry: I'm doing the seed stall at six and speaking at seven. Possibly speaking. Probably. I've written it on my hand. #line:ep16_0012
<<Emotion 1>>
{$PlayerName}: What does your hand say? #line:ep16_0013
<<Actor 3 6>>
Henry: It says "Say it first." In biro. It's starting to run. I'm taking that as a sign to hurry. #line:ep16_0014
<<Actor 7 2>>
Marco: Ladies! Come and see my board! For the stall! I have used three colours of chalk. Three! #line:ep16_0015
<<Actor 0 0>>
The Half Moon's stall stands under the tree, garlanded, and the chalkboard on it is enormous. #line:ep16_0016
<<if $second_answer == "moonlatte">>
    <<Actor 7 1>>
    Marco: "The Moonlatte. Named by our own barista. Tonight only: with a star of cinnamon." The star is my idea. I'm a genius. #line:ep16_0017
<<elseif $second_answer == "cloudnine">>
    <<Actor 7 1>>
    Marco: "Cloud Nine. Named by our own barista. Tonight only: double foam." I am calling it Cloud Ten for the fair. Don't fight me. #line:ep16_0018
<<elseif $second_answer == "honeystorm">>
    <<Actor 7 1>>
    Marco: "The Honeystorm. Named by our own barista. Tonight only: with snow on top." The snow is cream. I had to say it. #line:ep16_0019
<<else>>
    <<Actor 7 1>>
    Marco: "The autumn special, named by our own barista. Tonight, a winter special." She named it. I only made it perfect. #line:ep16_0020
<<endif>>
<<Actor 7 3>>
Marco: If they close us, it's the last thing I'll ever sell on this street. So it is going to be the best thing I ever sold. #line:ep16_0021
<<Actor 8 1>>
Iris: Morning, you two. I'm here for a coffee and a pep talk. The tour van comes in January. I've named it already. #line:ep16_0022
<<Actor 5 5>>
Becca: What did you name it? #line:ep16_0023
<<Actor 8 2>>
Iris: "Zuru Dedadu Two: The Heating Doesn't Work". It's a working title. So is the van. #line:ep16_0024
<<Actor 0 0>>
<<Sound "message">>
<<Phone 1>>
Her phone buzzes. Julius, who signs his texts. #line:ep16_0025
Julius: The board arrives at four. I have prepared nothing for them. This is deliberate, and I am finding it very difficult. J. #line:ep16_0026
<<Sound "message">>
Then another, from Yan, who signs nothing\: a photograph of the gallery's window from the roof opposite, the first light on. #line:ep16_0027
Yan: Your light's on. Told you it was better with you in it. #line:ep16_0028
<<Phone 0>>
<<Actor 0 0>>
<<Emotion 9>>
Nine hours. She has a street to hang on a wall. #line:ep16_0029
<<music_fade>>
<<jump Episode_16_Gallery>>
===
title: Episode_16_Gallery
---
<<Scene 21>>
<<ClotheOverride true 11>>
<<YanStyle 3>>
<<JuliusStyle 3>>
<<HenryStyle 3>>
<<Music 2>>
<<Sound "cafe">>
<<Actor 0 0>>
Four o'clock, and the gallery is full. Fuller than any opening the owner can remember, she says, and she says it twice. #line:ep16_0030
On the first wall, the street at night, from its roofs\: Yan's photographs, and under every one, two names. Hers, and his. #line:ep16_0031
On the second, its people\: her portraits. Marco mid-rant. Mum asleep after a shift. Becca on the Night Owl's stage, mid-joke. #line:ep16_0032
On the third, its plans\: Julius's rewrite, drawn over and over by the shopkeepers themselves, in pen, in crayon, in coffee. #line:ep16_0033
On the fourth, its garden\: pages from Henry's thesis, and the weeds of Linden Street pressed and labelled like treasure. #line:ep16_0034
<<Actor 1 7>>
Yan: You put my name first on the big one. I saw. I'm not going to say anything. I'm saying nothing, loudly. #line:ep16_0035
<<Actor 2 1>>
Julius: My father is by the third wall. He has been looking at a crayon drawing of a bakery for eleven minutes. I timed it. #line:ep16_0036
<<Actor 3 6>>
Henry: Someone just asked me to sign a page of my own thesis. I signed it. Then I apologised to it. I'm fine. #line:ep16_0037
<<Actor 6 5>>
Mum: I came straight from the ward. Is that me? Asleep? With my mouth open? In a gallery? #line:ep16_0038
<<Emotion 2>>
{$PlayerName}: It's my favourite one, Mum. #line:ep16_0039
<<Actor 6 1>>
Mum: It's mine too. Don't tell anyone. I'm going to stand in front of it so nobody else can see. #line:ep16_0040
<<Actor 5 2>>
Becca: I'm on a wall! Me! Mid-joke! You can't even tell it was the joke that died! #line:ep16_0041
<<Actor 0 0>>
<<Sound "glass_clink">>
Somebody taps a glass. The room turns to her, and all at once it is very quiet. #line:ep16_0042
<<Actor 9 0>>
Professor Grant: Before I say anything, which I will, at length, the author of "Portrait of a Street" has the floor. #line:ep16_0043
<<Emotion 6>>
How does she speak for Linden Street? #line:ep16_0044
-> Plainly and bravely\: say what it is, and what it is worth. #line:ep16_0045
    <<trait 2 5>>
    <<trait 9 5>>
    <<trait 5 5>>
    <<Emotion 9>>
    {$PlayerName}: In September a room full of people laughed at me for choosing this street. It's only shops, they said. #line:ep16_0048
    {$PlayerName}: It is only shops. Only a café that opens at six for the night nurses. Only a flower shop that gives advice free. #line:ep16_0049
    {$PlayerName}: Only the place where I stopped being new. If that's "only", then I'd like to ask this room to keep it. Please. #line:ep16_0050
    <<Actor 0 0>>
    <<Sound "applause">>
    Somebody at the back starts clapping before she has finished. It is Mum. It spreads. #line:ep16_0051
-> Walk them through the pictures, and let the street speak. #line:ep16_0046
    <<trait 7 8>>
    <<trait 8 5>>
    <<Emotion 7>>
    {$PlayerName}: I'm not going to make a speech. Would you come with me? This one first. Look at the window above the bakery. #line:ep16_0052
    {$PlayerName}: There's a light on. It's on in every photograph, at three, at four, at five. That's Mrs Adeyemi. She bakes for the shelter. #line:ep16_0053
    <<Actor 0 0>>
    She walks them round all four walls, one small thing at a time. By the last one, nobody is looking at their phone. #line:ep16_0054
    <<Sound "applause">>
-> Make them laugh first, then make them care. #line:ep16_0047
    <<trait 6 5>>
    <<trait 1 5>>
    <<Emotion 2>>
    {$PlayerName}: Hands up who has eaten one of Marco's cinnamon buns. Keep your hand up if you have forgiven him. #line:ep16_0055
    <<Actor 7 4>>
    Marco: Hey! #line:ep16_0056
    <<Emotion 1>>
    {$PlayerName}: That's the street. It burns your bun and then it gives you a second one free, and then it asks about your mum. #line:ep16_0057
    <<Actor 0 0>>
    <<Sound "applause">>
    The laugh goes round the room, and when it is gone, something better is left behind it. #line:ep16_0058
<<Actor 9 0>>
Professor Grant: Thank you. Now. In September I set this year a project, and one student chose a street of shops. #line:ep16_0059
<<Actor 9 1>>
Professor Grant: The room laughed. I will confess I smiled. I told her one word all term: "closer". She was tiresome about it. #line:ep16_0060
<<Actor 9 2>>
Professor Grant: She went closer. Closer than I meant, frankly; she appears to have adopted the entire street. #line:ep16_0061
<<Actor 9 0>>
Professor Grant: The mark is a first. The highest I have given in nine years. And for the record, the laughing was wrong. Mine too. #line:ep16_0062
<<Emotion 8>>
She does not cry. She is simply standing in front of a great many people with something in her eye. #line:ep16_0063
<<Actor 1 1>>
Yan: A first. Told you. I've been telling you since September. Nobody listens to the man on the roof. #line:ep16_0064
<<Actor 3 2>>
Henry: A first! That's... that's the best one! (It's the best one, I checked the regulations once, for fun.) #line:ep16_0065
<<Actor 2 7>>
Julius: My father has asked for the board to meet tonight, at the café, not the office. He said, "Where the crayon drawings are." #line:ep16_0066
<<Actor 2 1>>
Julius: I believe that is the closest he has ever come to a compliment. I may have it framed. #line:ep16_0067
<<music_fade>>
<<jump Episode_16_Meeting>>
===
title: Episode_16_Meeting
---
<<Scene 3>>
<<ClotheOverride true 11>>
<<YanStyle 3>>
<<JuliusStyle 3>>
<<HenryStyle 3>>
<<Music 2>>
<<Sound "door">>
<<Actor 0 0>>
Seven o'clock. The Half Moon has never held so many people. They stand on chairs. Someone is sitting on the counter. #line:ep16_0068
The Aldine Group's board sits by the window in good coats, looking at the chalkboard as if it might be a legal document. #line:ep16_0069
<<Actor 7 0>>
Marco: Right. Before anyone from the Group speaks, does anyone from the street want to say something? Anyone at all? #line:ep16_0070
<<Actor 0 0>>
Marco looks at Becca. Becca looks at her shoes. By the window, Julius's father looks at his watch. #line:ep16_0071
Silence. Then a chair scrapes, and it is Henry who is standing up. First. Before anyone. #line:ep16_0072
<<Actor 3 6>>
Henry: Sorry. No. I'm not sorry. I'm Henry Okoro, I keep the flower shop at number fourteen, and I want to say what I want. #line:ep16_0073
<<Actor 3 7>>
Henry: I've spent a year saying yes to everyone. Yes to the cheque. Yes to the condition. Yes to "we'll see". #line:ep16_0074
<<Actor 3 0>>
Henry: I want the shop to stay. I want my grandfather's name on the door and a garden at the end of this street. I want that. #line:ep16_0075
<<Actor 3 5>>
Henry: That's it. That's all. I'm going to sit down now, before my knees make the decision for me. #line:ep16_0076
<<Actor 0 0>>
He sits. His hands are shaking. He looks for her across the room, and finds her. #line:ep16_0077
What does she say to Henry? #line:ep16_0078
-> "You said it first. Everyone heard you." #line:ep16_0079
    <<AddActorSympathy 3 6>>
    <<trait 1 4>>
    <<Emotion 1>>
    {$PlayerName}: You stood up first, Henry. Before any of us. Everyone in this room heard you. #line:ep16_0082
    <<Actor 3 8>>
    Henry: They did, didn't they. Oh dear. Oh, good. Both. Mostly good. #line:ep16_0083
    <<Emotion 2>>
    {$PlayerName}: Mostly good. I'll take mostly good. #line:ep16_0163
    <<Actor 3 1>>
    Henry: So will I. I'm going to write it on the shop's blackboard. Under the price of the tulips. #line:ep16_0164
-> "Not a single bracket. I'm impressed." #line:ep16_0080
    <<AddActorSympathy 3 3>>
    <<trait 6 4>>
    <<Emotion 2>>
    {$PlayerName}: Not one bracket. Not one fact about moss. Who are you? #line:ep16_0084
    <<Actor 3 2>>
    Henry: I had one ready about moss. I swallowed it. It's still in there. Later, I promise. #line:ep16_0085
    <<Emotion 1>>
    {$PlayerName}: I'll hold you to it. The whole fact. Brackets and all. #line:ep16_0165
    <<Actor 3 6>>
    Henry: It's a very long fact. It has footnotes. You'll regret this, and I'll be thrilled. #line:ep16_0166
-> "It would have helped in October." #line:ep16_0081
    <<AddActorSympathy 3 -4>>
    <<trait 3 4>>
    <<Emotion 7>>
    {$PlayerName}: That was good, Henry. It would have helped more in October, when the cheque came. #line:ep16_0086
    <<Actor 3 3>>
    Henry: Yes. It would. You're right. I'm late with most things. I'm trying to be less late. #line:ep16_0087
    <<Emotion 3>>
    {$PlayerName}: You weren't late tonight. #line:ep16_0167
    <<Actor 3 7>>
    Henry: No. Tonight I was first. I'll remember that when I'm late for the next thing. #line:ep16_0168
<<Actor 0 0>>
Julius stands by the board's table. He has no notes. She has never once seen him without notes. #line:ep16_0088
<<Actor 2 0>>
Julius: I wrote a plan for Linden Street this spring. It was a very good plan. It had no one in it. #line:ep16_0089
<<Actor 2 7>>
Julius: The plan on the gallery's third wall was drawn by the people in this room. I asked them. It took months. It was awful. #line:ep16_0090
<<Actor 2 1>>
Julius: The board has accepted it this evening. The Half Moon keeps its lease, ten years. The flower shop stays. Both at the old rent. #line:ep16_0091
<<Actor 2 6>>
Julius: The Group builds on the empty warehouse by the river instead, and the yard behind it becomes a garden. Dr Okoro's design. #line:ep16_0092
<<Actor 3 5>>
Henry: Not doctor yet! Not for weeks! Sorry. Thank you. Sorry. #line:ep16_0093
<<Actor 0 0>>
<<Sound "applause">>
The café goes up like a bonfire. Marco kisses the espresso machine. Becca hugs a member of the board, who allows it. #line:ep16_0094
<<Actor 7 5>>
Marco: Ten years. Ten years! I will make the buns better. I swear it on this machine. I will make them edible. #line:ep16_0095
<<Actor 5 2>>
Becca: Don't make promises you can't keep, Marco! #line:ep16_0096
<<Actor 0 0>>
Julius does not look at the room. He looks at her, and waits, as if her answer is the vote that counts. #line:ep16_0097
What does she say to Julius? #line:ep16_0098
-> "You asked, and the street answered. I'm proud of you." #line:ep16_0099
    <<AddActorSympathy 2 6>>
    <<trait 10 4>>
    <<Emotion 1>>
    {$PlayerName}: You asked, Julius. Every one of them. And the street answered. I'm proud of you. #line:ep16_0102
    <<Actor 2 6>>
    Julius: I had a reply prepared for almost anything you might have said. Not that. Give me a moment. Possibly a year. #line:ep16_0103
    <<Emotion 6>>
    {$PlayerName}: Take the year. I'll wait. #line:ep16_0169
    <<Actor 2 1>>
    Julius: Allow me to point out that you just promised to wait a year for me, in front of the board. It is minuted. #line:ep16_0170
-> "What did your father say?" #line:ep16_0100
    <<AddActorSympathy 2 3>>
    <<trait 4 5>>
    <<Emotion 7>>
    {$PlayerName}: And your father? What did he say, when you told him? #line:ep16_0104
    <<Actor 2 7>>
    Julius: He said, "It's not how I would have done it." Which, from him, is a medal. I shall wear it under my coat. #line:ep16_0105
    <<Emotion 1>>
    {$PlayerName}: And what did you say? #line:ep16_0171
    <<Actor 2 9>>
    Julius: "I know." Then I hung up first. It was the most satisfying phone call of my life, and it lasted nine seconds. #line:ep16_0172
-> "The street did this. Not you." #line:ep16_0101
    <<AddActorSympathy 2 -4>>
    <<trait 12 4>>
    <<Emotion 7>>
    {$PlayerName}: Don't take a bow, Julius. The street did this. You just stopped standing in its way. #line:ep16_0106
    <<Actor 2 3>>
    Julius: That is... fair. Entirely fair. I had hoped it would feel less fair when said aloud. #line:ep16_0107
    <<Emotion 7>>
    {$PlayerName}: Standing out of the way is harder than it looks. For you. #line:ep16_0173
    <<Actor 2 7>>
    Julius: It is. I shall practise. I have been told I am a quick study, usually by people I have just interrupted. #line:ep16_0174
<<Actor 0 0>>
The lights dim. Someone has found the café's old projector, and onto the back wall comes the street, at night, from above. #line:ep16_0108
<<Actor 1 6>>
Yan: Don't clap. These are just the ones that didn't make the gallery. The rejects. I'm showing off my rejects. #line:ep16_0109
<<Actor 1 7>>
Yan: I was going to leave in January. A job in another city, a good one. I've always been good at going. #line:ep16_0110
<<Actor 1 0>>
Yan: The gallery's given me a show. In the spring. Here. So I'm staying. I wanted to say it in front of people, so I can't take it back. #line:ep16_0111
<<Actor 0 0>>
Across the room, Julius raises his cup to him. After a second, Yan raises his back. Seven years, in one small movement. #line:ep16_0112
<<Actor 1 6>>
Yan: Julius. I left at seventeen because staying meant saying sorry, and I didn't know how. I'm still bad at it. Sorry. #line:ep16_0113
<<Actor 2 6>>
Julius: Accepted. Seven years late and, somehow, entirely on time. I'd like the next seven back, if you're free. #line:ep16_0114
<<Actor 1 1>>
Yan: I'm free. I'm staying, apparently. I just said so. In front of everyone. #line:ep16_0115
<<music_fade>>
<<jump Episode_16_Fair>>
===
title: Episode_16_Fair
---
<<Scene 23>>
<<ClotheOverride true 11>>
<<YanStyle 3>>
<<JuliusStyle 3>>
<<HenryStyle 3>>
<<Music 4>>
<<Sound "cafe">>
<<Actor 0 0>>
The fair at night\: every stall lit, the wheel turning gold and red at the end of the street, snow on the fairground's roofs. #line:ep16_0116
The Half Moon's stall has a queue down to the bookshop. #line:ep16_0117
<<if $second_answer == "moonlatte">>
    <<Actor 7 2>>
    Marco: Moonlattes! Moonlattes for the romantics! And for the people who are only cold, also Moonlattes! #line:ep16_0118
    <<Actor 0 0>>
    A couple at the front ask whether the star of cinnamon is for luck. Marco, who invented it this morning, says it is ancient. #line:ep16_0119
<<elseif $second_answer == "cloudnine">>
    <<Actor 7 2>>
    Marco: Cloud Nine! Cloud Ten tonight! Extra foam! If you have no foam moustache, you have not had it properly! #line:ep16_0120
    <<Actor 0 0>>
    The whole queue wears foam moustaches. A board member has one. He has not been told. #line:ep16_0121
<<elseif $second_answer == "honeystorm">>
    <<Actor 7 2>>
    Marco: Honeystorms! Honey, spice, and a storm of cream! Warning: may cause weather! #line:ep16_0122
    <<Actor 0 0>>
    Somebody asks if the storm is a metaphor. Marco says yes, for his temper, and gives them a second one free. #line:ep16_0123
<<else>>
    <<Actor 7 2>>
    Marco: The winter special! Named by my barista, made by me! Perfect, both of us! #line:ep16_0124
    <<Actor 0 0>>
    Somebody asks what is in it. Marco says "love and foam" and will not be drawn further. #line:ep16_0125
<<endif>>
<<Actor 1 1>>
Yan: I'm on the till. Marco says I can't be trusted with milk. He's right. Want one? On the house. Marco's house. Not mine. #line:ep16_0126
<<Actor 1 7>>
Yan: Did I sound stupid? In there. Saying it in front of everyone. #line:ep16_0127
What does she say to Yan? #line:ep16_0128
-> "Stay for you, not for me. But stay." #line:ep16_0129
    <<AddActorSympathy 1 6>>
    <<trait 3 4>>
    <<Emotion 1>>
    {$PlayerName}: You sounded like someone who's decided. Stay because it's yours, Yan. Not because of anyone. But stay. #line:ep16_0132
    <<Actor 1 6>>
    Yan: Yeah. That's the plan. First plan I've ever had. Julius would be horrified. #line:ep16_0133
    <<Emotion 2>>
    {$PlayerName}: Julius will make you a spreadsheet. A column for staying. #line:ep16_0175
    <<Actor 1 2>>
    Yan: He already has. Colour-coded. He left a column for leaving in it, empty, so I'd see it empty. #line:ep16_0176
-> "What will the show be called?" #line:ep16_0130
    <<AddActorSympathy 1 3>>
    <<trait 4 4>>
    <<Emotion 7>>
    {$PlayerName}: Not stupid. What's the show called? #line:ep16_0134
    <<Actor 1 9>>
    Yan: "Rule Two". Don't ask me what rule one is. I'll make it up on the spot. It's tradition. #line:ep16_0135
    <<Emotion 2>>
    {$PlayerName}: Rule one is don't look down. #line:ep16_0177
    <<Actor 1 5>>
    Yan: See? You know my rules better than I do. That's a problem. That's a good problem. #line:ep16_0178
-> "I'll believe it when I see it." #line:ep16_0131
    <<AddActorSympathy 1 -4>>
    <<trait 12 4>>
    <<Emotion 7>>
    {$PlayerName}: You sounded fine. I'll believe it in the spring, though. When I see you still here. #line:ep16_0136
    <<Actor 1 3>>
    Yan: Fair. Everybody says that. I'll have to be here, then. Stubbornly. #line:ep16_0137
    <<Actor 1 7>>
    Yan: First warm day, I'll send you a picture of me standing exactly here. Annoyingly. #line:ep16_0179
    <<Emotion 6>>
    {$PlayerName}: Date it. I'll check. #line:ep16_0180
<<Actor 0 0>>
<<Actor 5 5>>
Becca: The café's saved. It's saved, and I'm going to do it. I'm going to do it right now. Give me the letter. #line:ep16_0138
<<Emotion 1>>
{$PlayerName}: Are you sure? #line:ep16_0139
<<Actor 5 4>>
Becca: No! Give it to me before I'm sure. Being sure is how I didn't do it in October. #line:ep16_0140
<<Props 4 "give it">>
<<Actor 0 0>>
Becca marches to the stall, the envelope held out in front of her like a ticket. She stops dead two steps away. #line:ep16_0141
Iris is at the counter. Iris is holding Marco's hand across the counter, and Marco is the colour of a cinnamon stick. #line:ep16_0142
<<Actor 8 6>>
Iris: I asked him. About ten minutes ago. Dinner, tomorrow, before the tour takes me away. I'm terrible at waiting, it turns out. It's a flaw. #line:ep16_0143
<<Actor 5 5>>
Becca: You... asked him. #line:ep16_0144
<<Actor 8 7>>
Iris: Becca. Oh no. Is that a letter? Is that a letter with a heart on it? #line:ep16_0145
<<Actor 5 2>>
Becca: It was! It was a letter! Oh my God. I had a letter. I've had this letter since October. I wrote three drafts! #line:ep16_0146
<<Actor 5 2>>
Becca: This is the best material I have ever been given. Iris. Iris. Thank you. I'm doing this on Thursday at the Night Owl. #line:ep16_0147
<<Actor 8 2>>
Iris: I'll come. I'll heckle. It's the least I can do. #line:ep16_0148
<<Actor 5 1>>
Becca: I'm fine. Honestly. I'm laughing. I'm laughing so hard I might be crying, but it's mostly the laughing. #line:ep16_0149
<<Actor 8 1>>
Iris: Come here, you. I owe you a drink. And you owe me the letter's best line. #line:ep16_0150
<<Actor 5 1>>
Becca: "Your espresso is the only thing in this city that has never once let me down." I was proud of that one. #line:ep16_0151
<<Actor 8 2>>
Iris: Oh, that's good. That's annoyingly good. I only said "dinner?" #line:ep16_0152
<<Actor 0 0>>
Becca tucks the letter into Iris's coat pocket. "Read it to him on your first bad day. It's very flattering. I worked on the adjectives." #line:ep16_0153
<<Emotion 1>>
She walks the length of the fair with her hands round a cup of Marco's best, and looks, closely, at everything. #line:ep16_0154
<<Actor 3 2>>
Henry: Seed bombs! Sorry, seed balls. "Bombs" alarmed a policeman. They're wildflowers. Pickle is modelling them. Badly. #line:ep16_0155
<<Actor 2 1>>
Julius: I am helping at the tombola. Nobody asked me to organise it. I asked if I could fold the tickets. I am folding them. #line:ep16_0156
<<Actor 0 0>>
Above all of it the wheel turns, slow and gold, carrying couples and children and a brass band's tuba up into the snow. #line:ep16_0157
<<music_fade>>
<<jump Episode_16_Final>>
===
title: Episode_16_Final
---
<<Scene 23>>
<<ClotheOverride true 11>>
<<Music 3>>
<<Actor 0 0>>
The square at the end of Linden Street, under the wheel. Snow, and music from three directions, and the smell of sugar. #line:ep16_0158
<<Actor 9 1>>
Professor Grant: I shall go home now. I have marked enough for one year. One last piece of advice, since you never took the others. #line:ep16_0159
<<Actor 9 2>>
Professor Grant: Look before you judge. Then look again. Then, for heaven's sake, go and ride the wheel. #line:ep16_0160
<<Actor 0 0>>
<<Emotion 1>>
Everyone she came to know this autumn is somewhere in these lights. The ring is in her pocket. The night is hers. #line:ep16_0161
<<music_fade>>
<<Final>>
The wheel turns. Where does the night take you? #line:ep16_0162
===
