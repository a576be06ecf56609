title: Episode_11
---
<<Scene 15>>
<<Music 2>>
<<Actor 0 0>>
Ten at night, and the corridor of lockers is empty except for her, a vending machine that hums in B flat, and a new notice on the board. #line:ep11_0001
PORTRAIT OF A STREET\: FULL DRAFTS DUE MONDAY, 9 A.M. LATE WORK WILL BE MARKED WITH PITY. — R. GRANT #line:ep11_0002
<<Emotion 3>>
{$PlayerName}: Marked with pity. He's enjoying this. #line:ep11_0003
<<Actor 9 1>>
Professor Grant: I am, slightly. Good evening. You are the only student still in the building who isn't asleep in the print room. #line:ep11_0004
<<Actor 9 0>>
Professor Grant: Go home, {$PlayerName}. Or go wherever it is you're going at this hour with that face. But don't stay here. Corridors are where drafts come to die. #line:ep11_0005
<<Emotion 1>>
{$PlayerName}: You're here too, Professor. #line:ep11_0151
<<Actor 9 2>>
Professor Grant: I am marking. It is a form of penance. Goodnight. #line:ep11_0152
<<Emotion 7>>
{$PlayerName}: Penance for what? #line:ep11_0161
<<Actor 9 1>>
Professor Grant: For setting the project. Yours begins on Monday at nine. Goodnight again. #line:ep11_0162
<<Actor 0 0>>
His footsteps go away down the stairs. #line:ep11_0006
She opens her locker\: the one whose last tenant left Henry a pile of overdue books. Now it holds forty prints of Linden Street in no order at all. #line:ep11_0114
The bakery at six. The locksmith's hands. Marco mid-shout. The petition card, every name. It's all there. It just hasn't decided what it's saying yet. #line:ep11_0115
<<Emotion 7>>
{$PlayerName}: Tomorrow. I'll put you in order tomorrow. Tonight somebody else needs me more than you do. #line:ep11_0116
<<Actor 0 0>>
On her way past the vending machine she feeds it every coin she has. It hums its B flat and gives her two packets of cheese crackers, as if that were a fair trade. #line:ep11_0163
<<Sound "message">>
<<Phone 1>>
Julius: Still at the office. The coffee machine has resigned and I have rewritten page forty four times. You need not come. (Please come.) #line:ep11_0007
<<Sound "message">>
Henry: Last hour at the desk. Chapter due at nine tomorrow, and the shop's papers are sitting on top of it looking smug. Not a cry for help. Possibly a small cry. #line:ep11_0008
<<Phone 0>>
<<Emotion 7>>
{$PlayerName}: Two lit windows. One of me. #line:ep11_0009
She can reach both tonight, if she's quick. But only one of them can be first. #line:ep11_0010
-> The office first, with coffee for a man who never drinks it. #line:ep11_0011
    <<AddActorSympathy 2 4>>
    <<AddActorSympathy 3 -2>>
    <<trait 1 3>>
    <<Emotion 9>>
    {$PlayerName}: The office. He asked. Properly, even. With brackets. #line:ep11_0013
    <<Sound "message">>
    She types to Henry as she goes\: "Coming later, I promise." Three dots appear, disappear, appear. Then\: "Of course! No rush! Sorry!" #line:ep11_0014
    <<Emotion 3>>
    {$PlayerName}: He's apologising to me for my own message. Of course he is. #line:ep11_0136
    <<Actor 0 0>>
    She runs down to the Half Moon first and knocks on the glass until Marco, cashing up, sighs and reaches for a cup. #line:ep11_0164
    <<music_fade>>
    <<jump Episode_11_Office>>
-> The library first, before it closes. #line:ep11_0012
    <<AddActorSympathy 3 4>>
    <<AddActorSympathy 2 -2>>
    <<trait 1 3>>
    <<Emotion 1>>
    {$PlayerName}: The library. It closes. The office never does. #line:ep11_0015
    <<Sound "message">>
    She types to Julius as she goes\: "Later. Keep page forty alive." The answer is immediate\: "Understood. I shall read it a bedtime story." #line:ep11_0016
    <<Emotion 2>>
    {$PlayerName}: He'd do the voices, too. He'd do all of them. #line:ep11_0137
    <<Actor 0 0>>
    She goes at a run. The library's last hour is the only hour in the city that never waits for anyone. #line:ep11_0165
    <<music_fade>>
    <<jump Episode_11_Library>>
===
title: Episode_11_Office
---
<<Scene 11>>
<<Music 3>>
<<JuliusStyle 2>>
<<Actor 0 0>>
<<if visited("Episode_11_Library")>>
    Past midnight. The ninth floor is dark except for one desk lamp, and the night guard waves her through as if she does this every night. #line:ep11_0017
<<else>>
    The ninth floor is dark except for one desk lamp. The night guard waves her up, looking at the coffee with envy. #line:ep11_0018
<<endif>>
Julius sits in a lake of paper, blazer off, sleeves rolled, the model's empty gap beside him like a missing tooth. #line:ep11_0019
<<Actor 2 5>>
Julius: You came. And you brought — is that from the Half Moon? At this hour? Did Marco open for you? #line:ep11_0020
<<Emotion 2>>
{$PlayerName}: He was still cashing up. He said, "For the boy who never drinks it? Fine. But he drinks this one." #line:ep11_0021
<<Props 15 "Give a coffee">>
<<Actor 2 1>>
Julius: Then allow me to astonish him. #line:ep11_0022
<<Actor 0 0>>
He drinks it. All of it. He looks, for a moment, like someone who has just found out what coffee is for. #line:ep11_0023
<<Actor 2 9>>
Julius: Tell Marco it was adequate. It will keep him humble. #line:ep11_0166
<<Emotion 2>>
{$PlayerName}: I'll tell him you finished it. He'll frame the cup. #line:ep11_0167
<<Actor 2 7>>
Julius: Do you know, my father has never once come to the office at night. He says the dark is for people who failed to plan the day. #line:ep11_0121
<<Actor 2 0>>
Julius: I have always rather liked it. Nobody can see what you are, up here at night. Only what you are working on. #line:ep11_0122
<<Emotion 7>>
{$PlayerName}: And what are you, up here at night? #line:ep11_0168
<<Actor 2 7>>
Julius: Tired. Mostly tired. And, for the first time in years, very slightly on the right side of something. #line:ep11_0169
<<Actor 0 0>>
Under the nearest stack of plans, a corner of something else shows\: typed pages, a title in capitals. ACT TWO. TWO BOYS ON A ROOF. #line:ep11_0117
<<Actor 2 5>>
Julius: That's nothing. That is — a hobby. A very old hobby. Pretend you saw a spreadsheet. #line:ep11_0118
<<Emotion 9>>
{$PlayerName}: I saw a spreadsheet about two boys on a roof. #line:ep11_0119
<<Actor 2 6>>
Julius: Then you saw it in the dark, and it was badly punctuated. One day, perhaps, I'll show you it in the light. Not tonight. Tonight I am an architect of car parks. #line:ep11_0120
<<Actor 2 0>>
Julius: The new draft. Forty-one pages. I would like you to read page forty before I lose my nerve and rewrite it a fifth time. #line:ep11_0024
<<Actor 0 0>>
She reads. The Half Moon stays, lease and all. The bookshop stays. The flower shop becomes "a heritage flower kiosk", and the lindens are "relocated to planters". #line:ep11_0025
<<Actor 2 7>>
Julius: Well? You may be honest. I would prefer it, in fact. I have been surrounded by people who agree with me since I was born. #line:ep11_0026
-> Tell him what's wrong with it. #line:ep11_0027
    <<AddActorSympathy 2 4>>
    <<trait 3 6>>
    <<Emotion 7>>
    {$PlayerName}: You saved the café and put Henry in a kiosk. A kiosk, Julius. And you've put the trees in pots. #line:ep11_0029
    {$PlayerName}: The lindens are the street's name. You can't relocate a name to a planter. #line:ep11_0030
    <<Actor 2 3>>
    Julius: ...No. No, you can't. #line:ep11_0031
    <<Actor 0 0>>
    He takes a pen and draws one long line through the page. It seems to do him good. #line:ep11_0032
    <<Actor 2 1>>
    Julius: Thank you. Nobody in this building has told me I was wrong since I was nine, and that was about a pony. #line:ep11_0033
    <<Actor 2 7>>
    Julius: The shop keeps its own front. The trees stay in the ground. I'll find the money somewhere that isn't under their roots. #line:ep11_0034
    <<Emotion 1>>
    {$PlayerName}: And ask Henry. Before you draw anything of his. #line:ep11_0170
    <<Actor 2 0>>
    Julius: Ask Henry. Yes. I shall write it at the top of every page until it stops being a reminder and becomes a habit. #line:ep11_0171
-> Tell him what's right with it. #line:ep11_0028
    <<AddActorSympathy 2 2>>
    <<trait 1 5>>
    <<Emotion 1>>
    {$PlayerName}: You kept the café. You kept the bookshop. A month ago this page was a glass box. The street will see that you tried. #line:ep11_0035
    <<Actor 2 6>>
    Julius: You are kind. That is a dangerous thing to be to a man at this hour. He might believe you. #line:ep11_0036
    <<Actor 0 0>>
    His eyes go back to the word "kiosk". He circles it, once, and says nothing about it. #line:ep11_0037
    <<Actor 2 7>>
    Julius: I'll keep going. Tomorrow I show it to my father, and I'd like to have one page I'm proud of. #line:ep11_0038
    <<Emotion 7>>
    {$PlayerName}: You circled "kiosk". #line:ep11_0172
    <<Actor 2 6>>
    Julius: I did. You were kind, and I was listening to what you didn't say. It's a skill I have recently acquired, at great expense. #line:ep11_0173
    <<Actor 0 0>>
    In the margin beside the circle he writes one word, very small\: ASK. #line:ep11_0174
<<Actor 2 7>>
Julius: And yours? You have spent the night on my deadline. When is your own? #line:ep11_0138
<<Emotion 3>>
{$PlayerName}: Nine tomorrow. Forty prints and no order. I keep moving them around as if they'll tell me. #line:ep11_0139
<<Actor 2 1>>
Julius: They will. Put the one you're most afraid of first. That is the only advice my father ever gave me that worked, and he meant it about lawyers. #line:ep11_0140
<<Actor 2 0>>
Julius: You should go. Someone else's light is on, I expect. Yours usually is, for somebody. #line:ep11_0039
<<Emotion 6>>
{$PlayerName}: Drink water. Sleep an hour. Don't rewrite page forty again. #line:ep11_0040
<<Actor 2 9>>
Julius: I promise nothing about page forty. But I will drink the water. Goodnight, {$PlayerName}. Thank you for the coffee. #line:ep11_0041
<<if visited("Episode_11_Library")>>
    Julius: And for coming at all, after a whole other night. I noticed. I notice more than I say. #line:ep11_0042
<<else>>
    Julius: And for coming first. I noticed. I notice more than I say. #line:ep11_0043
<<endif>>
<<JuliusStyle 1>>
<<music_fade>>
<<if visited("Episode_11_Library")>>
    <<jump Episode_11_Corridor>>
<<else>>
    <<jump Episode_11_Library>>
<<endif>>
===
title: Episode_11_Library
---
<<Scene 10>>
<<Music 3>>
<<HenryStyle 1>>
<<Actor 0 0>>
<<if visited("Episode_11_Office")>>
    Twenty minutes to closing. The library is all green lamps and silence, and one desk buried in paper. #line:ep11_0044
<<else>>
    The last hour before closing. The library is all green lamps and silence, and one desk buried in paper. #line:ep11_0045
<<endif>>
<<Sound "footsteps">>
Under the desk, something thumps its tail against the carpet. Pickle has been smuggled in again. #line:ep11_0046
<<Actor 3 5>>
Henry: You came! Sorry. Hello. Sorry about the desk. It's not usually — well, it is usually like this. But it's worse. #line:ep11_0047
<<Actor 3 3>>
Henry: That's the rates bill. That's the wholesaler. That's the Aldine letter (face down; I can't look at it). And under all of it, chapter four. #line:ep11_0048
<<Actor 3 0>>
Henry: The shop's rates went up in September. The wholesaler wants paying for forty bunches of freesias. And my grandfather's accounts are in pencil, in a code only he understood. #line:ep11_0123
<<Actor 3 2>>
Henry: (I think "T.B." means "tulip bulbs". It might mean "too bad".) #line:ep11_0124
<<Emotion 2>>
{$PlayerName}: Henry, when did you last eat something that wasn't a biscuit? #line:ep11_0125
<<Actor 3 5>>
Henry: Define "biscuit". No, don't. Pickle and I had a very nice custard cream at six. He had most of it. #line:ep11_0126
<<Emotion 1>>
{$PlayerName}: I thought so. Here. Supper. #line:ep11_0175
<<Actor 0 0>>
She puts the two packets of crackers from the vending machine on the desk. Under it, Pickle sits up, having heard cellophane from the far side of a dream. #line:ep11_0176
<<Actor 3 7>>
Henry: Chapter four's about the gardens nobody planned. The ones that grow in cracks. Right now it's mostly a list of apologies to my supervisor. #line:ep11_0049
<<set $Price to 20>>
Henry: It's due at nine. I have eleven pages and forty ideas and no idea which eleven are the right ones. #line:ep11_0050
-> Help Henry finish his chapter. #line:ep11_0051:buy_chapter
    <<AddActorSympathy 3 4>>
    <<trait 8 5>>
    <<trait 7 5>>
    <<Emotion 9>>
    {$PlayerName}: Shove over. Give me the forty ideas. And my laptop has every photo I've taken of Linden Street since August. #line:ep11_0054
    <<Actor 0 0>>
    She lays her pictures across the desk\: moss on the bank's steps, a buddleia on the bakery's roof, a fern growing out of the post box. #line:ep11_0055
    <<Actor 3 5>>
    Henry: That's — those are my gardens. You photographed my gardens. You didn't even know they were gardens. #line:ep11_0056
    <<Emotion 2>>
    {$PlayerName}: I thought they were just brave weeds. #line:ep11_0057
    <<Actor 3 2>>
    Henry: Brave weeds! That's the chapter's title. "Brave Weeds: Unplanned Gardens of a Small Street". My supervisor will hate it. I love it. #line:ep11_0058
    <<Sound "book">>
    <<Actor 0 0>>
    He writes. She orders the pictures into a map, street end to river end, and he writes around them as if the map were a skeleton and he had only to add the rest. #line:ep11_0059
    <<Actor 3 7>>
    Henry: The fern in the post box. There's a line here about how nobody gave it permission. Should that go at the start or the end? #line:ep11_0060
    <<Emotion 7>>
    {$PlayerName}: The end. Nobody gave it permission, and it grew anyway. That's the last line of anything good. #line:ep11_0061
    <<Actor 0 0>>
    At eleven fifty-eight he presses save, twice, and once more to be sure. #line:ep11_0062
    <<Actor 3 6>>
    Henry: Eleven pages. The right eleven. (Twelve, actually; the fern got a page of its own.) I couldn't have — I wouldn't have. Thank you. #line:ep11_0063
-> Sort the shop's papers into piles while he writes. #line:ep11_0052
    <<trait 1 4>>
    <<Emotion 1>>
    {$PlayerName}: You write. I'll do the papers. Bills here, the wholesaler there, and the Aldine letter goes face down under the stapler, where it belongs. #line:ep11_0064
    <<Actor 3 2>>
    Henry: Under the stapler. Yes. It deserves the stapler. #line:ep11_0065
    <<Actor 0 0>>
    With the desk cleared, chapter four turns out to be nearer the end than he thought. He types faster. Pickle snores. #line:ep11_0066
    <<Actor 3 1>>
    Henry: You've done in ten minutes what I've been avoiding since September. Do you do this for everyone? #line:ep11_0153
    <<Emotion 6>>
    {$PlayerName}: Only for people who put kettles in dahlias. #line:ep11_0154
    <<Actor 3 2>>
    Henry: I'm putting you in the acknowledgements. "For services to the stapler, beyond the call of duty." #line:ep11_0177
    <<Emotion 2>>
    {$PlayerName}: I'll settle for a footnote. #line:ep11_0178
-> Sit across from him and read in silence until closing. #line:ep11_0053
    <<trait 8 5>>
    <<Emotion 1>>
    She takes a book about rivers from the returns trolley, sits across from him, and says nothing at all for as long as the library will let her. #line:ep11_0067
    <<Actor 3 7>>
    Henry: This is nice. Sorry, I'll stop talking. That was the talking. It's nice, though. #line:ep11_0068
    <<Actor 0 0>>
    The pen moves. The pages turn. Somewhere a radiator ticks. Chapter four finds its ending on its own, the way quiet things do. #line:ep11_0069
    <<Actor 3 6>>
    Henry: Done. I think. You were very good at being quiet. I don't know anyone else who can be quiet at me like that. #line:ep11_0155
    <<Emotion 6>>
    {$PlayerName}: It's easier with someone across the desk. Quiet on your own is a different thing. #line:ep11_0179
    <<Actor 3 7>>
    Henry: It is, isn't it. This was the good kind. (I'm writing that down. Not for the thesis. Just down.) #line:ep11_0180
    <<Actor 0 0>>
    Under the desk, Pickle agrees with a long sigh. #line:ep11_0181
<<Actor 3 7>>
Henry: If I lose the shop, I'll still have this. The thesis. That's the sensible way to look at it. I hate the sensible way to look at it. #line:ep11_0141
<<Emotion 7>>
{$PlayerName}: You're allowed to want both, Henry. #line:ep11_0142
<<Actor 3 3>>
Henry: Am I? Nobody's ever said. I assumed there was a form. #line:ep11_0143
<<Emotion 2>>
{$PlayerName}: There's no form. If there were, you'd have filled it in twice and apologised to it. #line:ep11_0182
<<Actor 0 0>>
<<Sound "footsteps">>
Then the lamps start going out, row by row, on their timer. Henry stands up too fast and knocks the stapler off the desk. #line:ep11_0070
<<Actor 3 6>>
Henry: I'd like to ask you something, and I'd like you to feel entirely free to say no. Entirely. I've practised. In the lift. The lift said yes, but the lift says yes to everyone. #line:ep11_0071
<<Actor 3 7>>
Henry: May I kiss your cheek? Just your cheek. That's the whole question. I can stop talking now. I'm stopping. #line:ep11_0072
-> "Yes." #line:ep11_0073
    <<AddActorSympathy 3 4>>
    <<trait 11 5>>
    <<Emotion 6>>
    {$PlayerName}: Yes, Henry. #line:ep11_0076
    <<Sound "kiss">>
    <<Cutscene 1 true>>
    <<ToGallery>>
    He leans in, very slowly, as if she were a book he didn't want to crease. His lips brush her cheek; his hand finds her elbow, to be sure she's really there. #line:ep11_0077
    She closes her eyes. His stay wide open, astonished, as though nobody has ever told him yes so plainly before. #line:ep11_0078
    Henry: ...Oh. Thank you. That's a strange thing to say. I'm saying it anyway. #line:ep11_0079
    <<Scene 10>>
    <<Actor 3 6>>
    Henry: I'm going to remember the exact shelf. Urban Drainage, 628.2. I'll never be able to shelve anything there again. #line:ep11_0080
    <<Emotion 2>>
    {$PlayerName}: You'll manage. Put a fern there. Nobody gave it permission. #line:ep11_0144
    <<Actor 3 2>>
    Henry: You remembered the fern. I'm going to be useless for the rest of the night, you know. Completely useless. Happily. #line:ep11_0145
    <<Emotion 1>>
    {$PlayerName}: Useless suits you. Just for tonight. #line:ep11_0183
-> "A hug instead?" #line:ep11_0074
    <<AddActorSympathy 3 2>>
    <<trait 1 5>>
    <<Emotion 1>>
    {$PlayerName}: Can I give you a hug instead? You look like you've needed one since September. #line:ep11_0081
    <<Cutscene 1 true>>
    <<ToGallery>>
    She steps in and holds him. For a moment he doesn't know where to put his hands; then one settles at her elbow, careful, as if asking permission all over again. #line:ep11_0082
    She closes her eyes. His are wide open over her shoulder, astonished, as if the hug were a fact he'd never read anywhere. #line:ep11_0083
    Henry: Since August, actually. But September was worse. #line:ep11_0084
    <<Scene 10>>
    <<Actor 3 1>>
    Henry: Thank you. That was better than a cheek. No — the cheek would have been very good too. Both are good. I'm stopping. #line:ep11_0085
    <<Emotion 2>>
    {$PlayerName}: The offer stands, you know. When you've slept. #line:ep11_0146
    <<Actor 3 6>>
    Henry: Noted. Underlined. I'm going to have to sleep now, which is very inconvenient, because I'll never manage it. #line:ep11_0147
    <<Emotion 1>>
    {$PlayerName}: Try. Pickle will show you how. He's an expert. #line:ep11_0184
-> "Ask me again when you've slept." #line:ep11_0075
    <<trait 6 4>>
    <<trait 8 5>>
    <<Emotion 2>>
    {$PlayerName}: Ask me again when you've slept, Henry. You've got ink on your glasses and you called the stapler "sir" earlier. #line:ep11_0086
    <<Actor 3 2>>
    Henry: I did, didn't I. He's very senior. Fair. That's fair. Deal. #line:ep11_0087
    <<Actor 0 0>>
    They close up together\: the returns trolley, the last lamps, Pickle's lead. He turns the big key in the door, and she waits on the step. #line:ep11_0088
    <<Actor 3 7>>
    Henry: I've slept. Eleven minutes, just now, on the atlas of city drainage, while you fetched your coat. Does that count? #line:ep11_0089
    <<Emotion 2>>
    {$PlayerName}: It counts. #line:ep11_0090
    <<Actor 3 6>>
    Henry: Then — may I ask again? May I kiss your cheek? #line:ep11_0091
    <<Emotion 6>>
    {$PlayerName}: Yes. Ask me like that every time. #line:ep11_0092
    <<Sound "kiss">>
    <<Cutscene 1 true>>
    <<ToGallery>>
    On the library steps, under the last lamp, his lips brush her cheek. His hand finds her elbow, as if he still can't quite believe she said yes. #line:ep11_0093
    She closes her eyes. His are wide open, astonished, as if he has been asked a question he finally knew the answer to. #line:ep11_0094
    <<Scene 10>>
    <<Actor 3 2>>
    Henry: Eleven minutes of sleep. I'll have to write to someone about the science of that. #line:ep11_0095
<<Actor 0 0>>
Pickle sneezes, which is his opinion of every tender moment. Behind them the last of the library's lights goes out. #line:ep11_0096
<<Actor 3 1>>
Henry: I'll walk you to the corner. Pickle insists. (He doesn't. He wants the bins behind the bakery. But he'd insist if he could.) #line:ep11_0127
<<Emotion 1>>
{$PlayerName}: Good luck at nine, Henry. Hand it in. Don't apologise to it first. #line:ep11_0128
<<Actor 3 2>>
Henry: I'll try. I've already apologised to the printer. It's a start. #line:ep11_0129
<<Actor 0 0>>
At the corner Pickle gets his bins, Henry gets his lead wound round a lamp post, and she walks on with the taste of cheese crackers and something she hasn't got a word for yet. #line:ep11_0185
<<music_fade>>
<<if visited("Episode_11_Office")>>
    <<jump Episode_11_Corridor>>
<<else>>
    <<jump Episode_11_Office>>
<<endif>>
===
title: Episode_11_Corridor
---
<<Scene 15>>
<<Music 2>>
<<Actor 0 0>>
Nine in the morning. She has slept three hours and her draft is under her arm, still warm from the printer. #line:ep11_0097
<<Actor 5 2>>
Becca: You look like a raccoon who's been to a wedding. Here. Coffee. Don't ask what's in it; I'm a vet student, not a barista. #line:ep11_0098
<<Emotion 2>>
{$PlayerName}: It's blue. #line:ep11_0099
<<Actor 5 1>>
Becca: It's a blue mug. The coffee is brown. Mostly. Drink. #line:ep11_0100
<<Emotion 2>>
{$PlayerName}: It tastes like Marco's worst day. #line:ep11_0186
<<Actor 5 4>>
Becca: It tastes like my best effort. Drink it with respect. #line:ep11_0187
<<Actor 5 0>>
Becca: Also, do you still have — you know. The thing. With the seal. #line:ep11_0130
<<Emotion 1>>
{$PlayerName}: In my bag, in the inside pocket, zipped. It's safer than my passport. #line:ep11_0131
<<Actor 5 3>>
Becca: Good. Don't give it to him. Not yet. He's got enough on, with the lease. I'll know when. I think I'll know when. #line:ep11_0132
<<Emotion 1>>
{$PlayerName}: You'll know. You always know about other people. It's only yourself you're slow about. #line:ep11_0188
<<Actor 5 5>>
Becca: That's rich, coming from you. That's so rich I could pay my fees with it. #line:ep11_0189
<<Actor 0 0>>
<<Sound "message">>
<<Phone 1>>
Henry: Chapter in at 8:59! My supervisor said "finally", in a tone I've decided was warm. #line:ep11_0101
<<Sound "message">>
Julius: I showed my father the new draft at seven. He said nothing for four minutes, which in my family counts as applause. #line:ep11_0102
<<Phone 0>>
<<Actor 5 5>>
Becca: Who are you smiling at? Don't tell me. Tell me. No, don't. Yes. #line:ep11_0148
<<Emotion 6>>
{$PlayerName}: Nobody. Some people finished things. #line:ep11_0149
<<Actor 5 2>>
Becca: "Some people." She's got "some people" now. Your mum will be thrilled. #line:ep11_0150
<<Actor 9 0>>
Professor Grant takes her draft at the door of the lecture room. He reads the first page standing up, then the second. #line:ep11_0103
<<Actor 9 0>>
Professor Grant: The petition card on page nine. Whose idea was it to photograph it with the names out of focus and the drink's name sharp? #line:ep11_0133
<<Emotion 6>>
{$PlayerName}: Mine. The names are everyone. The drink is the street. #line:ep11_0134
<<Actor 9 1>>
Professor Grant: Hm. Keep that. Keep exactly that. #line:ep11_0135
<<Emotion 5>>
{$PlayerName}: Was that a compliment? #line:ep11_0190
<<Actor 9 0>>
Professor Grant: It was an instruction. The compliment comes next, if you can be patient for one line. #line:ep11_0191
<<Actor 9 0>>
Professor Grant: Closer. #line:ep11_0104
<<Actor 9 1>>
Professor Grant: No. Close. Don't let it go to your head; you have six weeks left in which to ruin it. #line:ep11_0105
<<Emotion 9>>
{$PlayerName}: I'll try very hard not to. #line:ep11_0106
<<Actor 9 2>>
Professor Grant: And sleep. Drafts written at three in the morning have a particular smell. Yours has it, faintly. #line:ep11_0192
<<Actor 0 0>>
<<Sound "message">>
One more message\: Yan. No words, only a photograph taken from a roof at two in the morning. #line:ep11_0107
Two lit windows on the same dark skyline\: the ninth floor of the Aldine building, and the library's green lamps. On the pavement between them, very small, someone hurrying with a coffee. #line:ep11_0108
Then the words arrive, one line at a time. #line:ep11_0109
<<Phone 1>>
Yan: Two lights on all night. #line:ep11_0110
Yan: You were in both. #line:ep11_0111
Yan: Autumn Fair's Saturday. I've never been on the wheel. Don't tell anyone. #line:ep11_0112
<<Emotion 2>>
She types back with one thumb, the blue mug in the other hand\: "Were you up there all night?" #line:ep11_0156
Yan: Someone has to watch the street. Mostly I watched the coffee. It got a lot of exercise. #line:ep11_0157
<<Phone 0>>
<<Emotion 5>>
{$PlayerName}: ...Of course he was on a roof. #line:ep11_0113
<<Actor 5 5>>
Becca: Who's on a roof? Who's on what roof? Why are you that colour? #line:ep11_0158
<<Emotion 6>>
{$PlayerName}: Nobody. Saturday. The fair. The wheel. #line:ep11_0159
<<Actor 5 2>>
Becca: Oh, the wheel. Right. The big wheel where nothing ever happens to anyone. Drink your coffee. #line:ep11_0160
<<music_fade>>
===
