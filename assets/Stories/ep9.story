title: Episode_9
---
<<Scene 8>>
<<Music 2>>
<<Actor 0 0>>
Seven in the morning. Mum is home from the night shift, still in her uniform, and she hasn't gone to bed. That has never once been a good sign. #line:ep9_0176
<<Actor 6 1>>
Mum: Don't panic. It's good news. Mostly good news. Sit down anyway. #line:ep9_0001
<<Emotion 5>>
{$PlayerName}: Mum, you're hiding something behind your back like it's a surprise party. #line:ep9_0002
<<Actor 6 2>>
Mum: It jingles. I've ruined it. Here. #line:ep9_0003
<<Props 17 "Take it">>
A key ring with a red heart tag. Two keys\: one old and brass, one new and far too shiny. #line:ep9_0004
<<Emotion 7>>
{$PlayerName}: The shiny one looks as if it's never opened anything in its life. #line:ep9_0177
<<Actor 6 1>>
Mum: That's the street door. The brass one is the flat. Marco says it sticks in the rain, and you have to lift it and say something nice to it. #line:ep9_0178
<<Actor 6 0>>
Mum: The studio above the Half Moon. Marco's had it empty since his cousin went back to Naples. #line:ep9_0005
Mum: I asked him what he'd take for it, and he named a rent so low I think he insulted himself. #line:ep9_0006
<<Emotion 2>>
{$PlayerName}: Marco doesn't insult himself. He once charged Becca extra for looking at the croissants too long. #line:ep9_0179
<<Actor 6 2>>
Mum: He says you're the only person who ever wiped down his milk steamer without being asked. Apparently that's worth a discount. #line:ep9_0180
<<Emotion 7>>
{$PlayerName}: You asked Marco. Behind my back. To give me a flat. #line:ep9_0007
<<Actor 6 3>>
Mum: I asked him on my break at four in the morning, when everything seems reasonable. You're twenty. You should have a door that's yours. #line:ep9_0008
<<Actor 6 0>>
Mum: And I... might like the living room to be mine, now and then. #line:ep9_0009
<<Emotion 5>>
{$PlayerName}: Now and then? #line:ep9_0010
<<Actor 6 1>>
Mum: Daniel. You know about Daniel. He'd like to cook me dinner. Here. With the good plates. I'd like to let him. #line:ep9_0011
<<Actor 6 2>>
Mum: I haven't said a sentence like that in twelve years, so please make an ordinary face about it. #line:ep9_0012
She is twisting a tea towel into a rope and watching her daughter's face, the way she watches a monitor on a night shift. #line:ep9_0013
-> "Mum, that's wonderful. Let him use the good plates." #line:ep9_0014
    <<trait 1 5>>
    <<trait 10 3>>
    <<Emotion 2>>
    {$PlayerName}: Mum, that's wonderful. Let him use the good plates. Let him use the gravy boat nobody is allowed to touch. #line:ep9_0016
    <<Actor 6 2>>
    Mum: The gravy boat stays in its box. Some things are sacred. #line:ep9_0017
    <<Actor 6 1>>
    Mum: Thank you, love. I was so ready for you to be brave about it, I forgot you might just be glad. #line:ep9_0018
    <<Emotion 1>>
    {$PlayerName}: Is he a good cook, at least? #line:ep9_0181
    <<Actor 6 2>>
    Mum: He owns a pepper grinder as long as my arm. It's either a very good sign or a very bad one. #line:ep9_0182
    <<Emotion 2>>
    {$PlayerName}: I'll reserve judgement until I've met the grinder. #line:ep9_0289
-> "Honestly? It's strange. Give me a minute." #line:ep9_0015
    <<trait 3 6>>
    <<Emotion 7>>
    {$PlayerName}: Honestly? It's strange. It's been you and me and the night shifts for so long. Give me a minute to get used to the picture. #line:ep9_0019
    <<Actor 6 0>>
    Mum: Take the minute. Take a week. I'd rather have strange and true than a smile you practised in the hall. #line:ep9_0020
    <<Actor 6 1>>
    Mum: For what it's worth, it's strange for me too. I bought a new lipstick. I don't know what to do with it. #line:ep9_0021
    <<Emotion 2>>
    {$PlayerName}: Wear it on Thursday. Then tell me everything. Or nothing. Your call. #line:ep9_0183
    <<Actor 6 2>>
    Mum: Something. I'll tell you something. A mother has to keep a little mystery, or what would you ring me about? #line:ep9_0184
    <<Emotion 1>>
    {$PlayerName}: I'll ring anyway. About the lipstick. #line:ep9_0290
<<Emotion 1>>
{$PlayerName}: So I'm being moved out so you can have a dinner party. #line:ep9_0022
<<Actor 6 2>>
Mum: You're being moved out because you're ready. The dinner party is a happy accident. Go and pack. I'll find the tape. #line:ep9_0023
<<Actor 0 0>>
She looks round the living room\: cushions squared, the remote parallel to the edge of the table. Two years of a room kept ready for a daughter who might come. #line:ep9_0185
<<Actor 6 0>>
Mum: And take the pink handbag. It came to this city with me. It ought to go up Linden Street with you. #line:ep9_0186
<<Emotion 6>>
{$PlayerName}: It's been on the hook by my door since the night you gave it to me. It goes in the first box. #line:ep9_0187
<<Actor 6 1>>
Mum: Good. Now go, before I watch you pack and cry into the tape. It's the good tape. #line:ep9_0188
<<music_fade>>
<<jump Episode_9_Packing>>
===
title: Episode_9_Packing
---
<<Scene 19>>
<<Music 3>>
<<Actor 0 0>>
By lunchtime her room is three boxes deep. BOOKS. MORE BOOKS. A third one, smaller, marked SORRY. #line:ep9_0024
Everything she brought to the city fits in them with room to spare, which is either very tidy or a little sad. #line:ep9_0189
<<Actor 6 0>>
Mum: You've packed the kettle with your shoes. #line:ep9_0025
<<Emotion 6>>
{$PlayerName}: It's a system. #line:ep9_0026
<<Actor 6 2>>
Mum: Your system packed the kettle with your PE kit in Year Seven. We had tea that tasted of plimsolls for a week. #line:ep9_0190
<<Emotion 2>>
{$PlayerName}: And you drank it. Every cup. #line:ep9_0191
<<Actor 6 1>>
Mum: I drank it. That's what mothers are for. Tea that tastes of plimsolls, and tape. #line:ep9_0192
<<Actor 6 5>>
Mum: Oh — your star. It's still in the window. May I? #line:ep9_0027
<<Emotion 1>>
{$PlayerName}: Go on. You've read worse. You've read my poetry from Year Nine. #line:ep9_0028
<<Actor 6 0>>
Mum unfolds the paper star slowly, the way she unwraps a dressing\: as if what is underneath might hurt. #line:ep9_0029
<<if $answer == "love">>
    Mum: "Love." Just the one word. With a little heart over the O — no, that's a smudge. No. It's a heart. #line:ep9_0030
    <<Emotion 6>>
    {$PlayerName}: It's a smudge. #line:ep9_0031
    <<Actor 6 3>>
    Mum: When I came here, I wrote "sleep" on mine. Sleep, and a bus pass. I was so careful I planned my own heart out of the picture. #line:ep9_0032
    <<Actor 6 1>>
    Mum: So here's my answer to your star. Don't be careful the way I was. Be kind, be choosy, and when someone's worth it, let them see you. #line:ep9_0033
    <<Emotion 8>>
    {$PlayerName}: Mum. You can't say things like that over packing tape. #line:ep9_0034
    <<Actor 6 2>>
    Mum: Watch me. I say worse over bedpans. #line:ep9_0035
    <<Emotion 2>>
    {$PlayerName}: Please never tell me what you say over bedpans. #line:ep9_0193
<<elseif $answer == "work">>
    Mum: "Work." Underlined. Twice. #line:ep9_0036
    <<Actor 6 3>>
    Mum: Of course it is. You watched me do double shifts for ten years and decided it looked like a hobby. #line:ep9_0037
    <<Emotion 7>>
    {$PlayerName}: I want to make something, Mum. Something with my name on it that isn't a rota. #line:ep9_0038
    <<Actor 6 1>>
    Mum: Then here's my answer to your star: work hard at the thing that's yours, and not one hour for the rent. Marco's seen to the rent. #line:ep9_0039
    <<Actor 6 2>>
    Mum: And take a day off once a month. I'll check. I have a nurse's eye for a girl who hasn't slept. #line:ep9_0040
    <<Emotion 2>>
    {$PlayerName}: You'll check. From across town. #line:ep9_0194
    <<Actor 6 2>>
    Mum: With a torch, if I have to. I know where you live now. I'll follow the smell of burnt buns. #line:ep9_0195
<<elseif $answer == "adventure">>
    Mum: "Adventure." With an exclamation mark. Two, actually. You were feeling generous. #line:ep9_0041
    <<Actor 6 2>>
    Mum: Well, look at you. A new city, a job in a café, a flat above the café, and how many young men walking past my window? #line:ep9_0042
    <<Emotion 6>>
    {$PlayerName}: That isn't what adventure means. #line:ep9_0043
    <<Actor 6 1>>
    Mum: It's exactly what it means at your age. So here's my answer: have it. Have all of it. Only phone me when you land. #line:ep9_0044
    <<Actor 6 3>>
    Mum: And I think I'll borrow your wish. Mine is overdue for an adventure. It's called Daniel, and it's cooking on Thursday. #line:ep9_0045
    <<Emotion 5>>
    {$PlayerName}: You can't borrow my wish for a date. #line:ep9_0196
    <<Actor 6 2>>
    Mum: Borrowed, not stolen. I'll give it back by Christmas, slightly worn, like everything you ever lent me. #line:ep9_0197
<<else>>
    <<Actor 6 5>>
    Mum: It's blank. You folded a perfectly good star and never wrote on it. #line:ep9_0046
    <<Emotion 7>>
    {$PlayerName}: I couldn't choose. Every word looked too small once it was written down. #line:ep9_0047
    <<Actor 6 1>>
    Mum: Then it's still waiting for you. That's allowed. #line:ep9_0048
    <<Actor 6 0>>
    Mum: I'll put mine on the back so it isn't lonely. "That she asks for things." Because you never do. Not once since you were six. #line:ep9_0049
    <<Emotion 8>>
    {$PlayerName}: Mum. That's the most you've said about me in one go since my Year Six report. #line:ep9_0198
    <<Actor 6 1>>
    Mum: I've been saving it up. So. Ask for something. Anything. Start small. Practise on me. #line:ep9_0199
    <<Emotion 1>>
    {$PlayerName}: ...Can I have the good tape? #line:ep9_0200
    <<Actor 6 2>>
    Mum: You can have the good tape. See? It gets easier. #line:ep9_0201
<<endif>>
<<Actor 6 1>>
Mum: There. In the box with the kettle. It's the most important thing you own, after the kettle. #line:ep9_0050
<<Emotion 6>>
{$PlayerName}: ...Thanks, Mum. #line:ep9_0051
<<Actor 6 0>>
Mum: I'll leave your room as it is. For a bit. Then it's going to be a room for my sewing machine, which has been very patient. #line:ep9_0202
<<Emotion 5>>
{$PlayerName}: You don't sew. #line:ep9_0203
<<Actor 6 1>>
Mum: I might start. I'm starting lots of things this autumn. #line:ep9_0204
<<Actor 0 0>>
<<Sound "message">>
Her phone buzzes on the bed. Then again, and again. Word has got round that she's moving. #line:ep9_0052
<<Phone 1>>
Yan: Got a bike. Got a system. 9 a.m. #line:ep9_0053
Julius: Allow me. (I have already allowed myself, but you may still say no.) #line:ep9_0054
Henry: The shop van is free on Saturday! So am I! Sorry, that's a lot of exclamation marks. #line:ep9_0055
Becca: IF YOU LET A MAN CARRY YOUR BOXES BEFORE ME I WILL DIE. #line:ep9_0056
<<Phone 0>>
<<Emotion 2>>
{$PlayerName}: Four offers and one staircase. #line:ep9_0057
<<Actor 6 2>>
Mum: Four! When I moved here I had one taxi driver who sighed at every box. #line:ep9_0205
<<Actor 6 0>>
Mum: Pick whoever you like. Only pick someone who'll carry the lamp properly. That lamp was your gran's. #line:ep9_0206
<<Emotion 7>>
{$PlayerName}: Nobody carries a lamp properly, Mum. It isn't a skill people have. #line:ep9_0207
<<Actor 6 1>>
Mum: Then pick the one who'll try. #line:ep9_0208
<<music_fade>>
<<jump Episode_9_Move>>
===
title: Episode_9_Move
---
<<Scene 1>>
<<Music 2>>
<<Actor 0 0>>
Saturday, nine in the morning. Linden Street smells of coffee and wet leaves. Her boxes wait on the pavement by the Half Moon's side door. #line:ep9_0058
The locksmith is rolling out his awning. He sees the boxes, sees the new keys in her hand, and holds up two fingers without a word\: a spare, any time, on the house. #line:ep9_0209
The woman from the second-hand bookshop reads MORE BOOKS upside down on the nearest box. "A pound each," she says, "when you're tired of them. Not before. I'm not a monster." #line:ep9_0210
<<Actor 7 2>>
Marco: My tenant! Welcome! The stairs are steep, the radiator sings, and the rent is a secret between you, me and your mother. #line:ep9_0059
<<Actor 7 1>>
Marco: Tell no one. I have a reputation as a businessman. #line:ep9_0060
<<Emotion 2>>
{$PlayerName}: Marco, you have a reputation for burnt cinnamon buns. #line:ep9_0061
<<Actor 7 4>>
Marco: Caramelised! They are caramelised with passion! Go, go, your helper is coming. Which one did you say yes to? #line:ep9_0062
-> Yan, and his bike with "a system". #line:ep9_0063
    <<AddActorSympathy 1 4>>
    <<YanStyle 2>>
    <<Actor 1 9>>
    Yan: Courier rates. One box, one smile. You're in debt already. #line:ep9_0067
    <<Emotion 2>>
    {$PlayerName}: You brought a bike. To a move. #line:ep9_0068
    <<Actor 1 1>>
    Yan: A bike with a trailer. Rule of moving: never own more than fits behind a bike. I made that up just now. Still true. #line:ep9_0069
    <<Emotion 7>>
    {$PlayerName}: And the boxes that don't fit behind a bike? #line:ep9_0211
    <<Actor 1 0>>
    Yan: Two trips. Three. I know every pothole between your mum's and here. I've delivered to most of them. #line:ep9_0212
    <<Actor 0 0>>
    He straps on BOOKS, then MORE BOOKS, with the neat, hard knots of someone who has never once lost a parcel. #line:ep9_0213
    <<Actor 1 7>>
    Yan: What's in SORRY? #line:ep9_0214
    <<Emotion 6>>
    {$PlayerName}: Things I couldn't throw away and can't explain. #line:ep9_0215
    <<Actor 1 1>>
    Yan: Best kind of box. I've got one. Mine says NEGATIVES on the side. Same thing, really. #line:ep9_0216
    <<Actor 0 0>>
    He takes the stairs two at a time with everything but the lamp. The lamp he carries slowly, one step at a time, as if it were asleep. #line:ep9_0070
    <<Scene 19>>
    <<Actor 1 7>>
    Yan: North-west window. You'll get the last light at six. It'll hit that wall and — hm. That wall. #line:ep9_0071
    <<set $Price to 15>>
    Yan: That wall is the colour of old porridge. It's eating the light. #line:ep9_0072
    -> Paint the studio wall together. #line:ep9_0073:buy_wall_yan
        <<AddActorSympathy 1 4>>
        <<trait 7 6>>
        <<Actor 0 0>>
        Under the sink there's a tin Marco's cousin left behind\: the deep blue of the sky at half past eight. #line:ep9_0075
        <<Actor 1 2>>
        Yan: That's not blue. That's the minute before the street lights come on. I'd know. I've waited for it a thousand times. #line:ep9_0076
        <<Emotion 1>>
        {$PlayerName}: Then let's paint the minute. #line:ep9_0077
        <<Actor 0 0>>
        They paint. He does the edges, precise as a shutter. She does the middle, with her whole arm and most of her hair. #line:ep9_0078
        <<Actor 1 9>>
        Yan: You've got a stripe. On your nose. No — leave it. Don't move. #line:ep9_0079
        <<Sound "camera">>
        <<Emotion 5>>
        {$PlayerName}: Did you just take my picture with paint on my face? #line:ep9_0080
        <<Actor 1 1>>
        Yan: Evidence. For when you're famous and pretend you never did your own walls. #line:ep9_0081
        <<Actor 0 0>>
        At six the last light comes through the window and lands on the wet blue, and the whole room looks as if dusk has moved in with her. #line:ep9_0082
        <<Actor 1 6>>
        Yan: ...Yeah. That's what I meant. About the light. #line:ep9_0083
        <<Emotion 6>>
        {$PlayerName}: You can come and look at it whenever you like. #line:ep9_0084
        <<Actor 1 7>>
        Yan: Careful. I might. I'm bad at staying in places I like. I mean, I'm good at leaving them. I'm trying to get worse at it. #line:ep9_0085
    -> Leave the wall for another day and put the kettle on. #line:ep9_0074
        <<Actor 1 1>>
        Yan: Tea in a fort of boxes. Luxury. Sit on the lamp box, it's the only one I didn't drop. #line:ep9_0086
        <<Emotion 2>>
        {$PlayerName}: You dropped the others? #line:ep9_0087
        <<Actor 1 9>>
        Yan: Dropped is a strong word. Tested. #line:ep9_0088
        <<Actor 0 0>>
        The kettle takes its time on the old ring. While it thinks about boiling, Yan walks the room once, slowly, the way he walks a roof. #line:ep9_0217
        <<Actor 1 7>>
        Yan: Window's good. Sill's wide enough to sit on. From there you can see four roofs I've been on without asking anyone. #line:ep9_0218
        <<Emotion 7>>
        {$PlayerName}: Including the one over my head? #line:ep9_0219
        <<Actor 1 0>>
        Yan: Including that. Becca's picnic doesn't count; it was her roof that night. From now on it's yours, so I'll knock. On the window. Twice. #line:ep9_0220
        <<Emotion 1>>
        {$PlayerName}: And then? #line:ep9_0221
        <<Actor 1 6>>
        Yan: Then you decide. That's the point of a door. Or a window. I'm new at both. #line:ep9_0222
        <<Actor 0 0>>
        They share her one unpacked mug, passing it back and forth across the boxes, until the light on the porridge wall turns gold, then grey, and neither of them gets up to switch on the lamp. #line:ep9_0223
-> Julius, who said "allow me". #line:ep9_0064
    <<AddActorSympathy 2 4>>
    <<Actor 2 1>>
    Julius: Good morning. Allow me to say, before you look down the street, that the van is a suggestion. #line:ep9_0089
    <<Emotion 5>>
    {$PlayerName}: There's a van. With two men in it. #line:ep9_0090
    <<Actor 2 9>>
    Julius: A suggestion with a driver. I did stop short of hiring anyone to unpack you. I am told that is how one loses a friend. #line:ep9_0091
    <<Actor 2 7>>
    Julius: So: the heavy things go in the van, and the rest I carry myself. Three physiotherapists have warned me about my back; I intend to disappoint them all. #line:ep9_0092
    <<Emotion 2>>
    {$PlayerName}: Your back will be fine. I'm worried about your shoes. #line:ep9_0224
    <<Actor 2 9>>
    Julius: These shoes have survived two board meetings and a Becca. They will survive a staircase. #line:ep9_0225
    <<Actor 0 0>>
    The two men in the van are called Dev and Stan. They lift Mum's old armchair as if it were a cushion, and they call Julius "the lad". #line:ep9_0226
    <<Actor 2 6>>
    Julius: Nobody has called me "the lad" since I was six. I find I rather like it. Please don't tell the board; they would want it minuted. #line:ep9_0227
    <<Actor 0 0>>
    He carries the box marked SORRY up thirty-one stairs, reads it, and asks nothing. She likes him for that. #line:ep9_0093
    <<Scene 19>>
    <<Actor 2 0>>
    Julius: Charming. The proportions are excellent. The wall, however, looks as if it was painted in 1974 by someone who was angry with it. #line:ep9_0094
    <<set $Price to 15>>
    Julius: One could do something about that wall. One could even do it oneself, I am told. #line:ep9_0095
    -> Paint the studio wall together. #line:ep9_0096:buy_wall_julius
        <<AddActorSympathy 2 4>>
        <<trait 7 6>>
        <<Actor 2 5>>
        Julius: I have never painted a wall. There were always people for that. I hear how that sounds. #line:ep9_0098
        <<Emotion 2>>
        {$PlayerName}: Roller. Tray. Try not to wear the paint. #line:ep9_0099
        <<Actor 0 0>>
        He takes off the blazer, folds it over a box and rolls up his sleeves like a surgeon. The tin under the sink is green\: the green of the lindens outside. #line:ep9_0100
        <<Actor 2 7>>
        Julius: Green. Any particular reason? #line:ep9_0101
        <<Emotion 7>>
        {$PlayerName}: It's the colour of the trees outside. If anyone ever cuts them down, I'll still have one wall of them. #line:ep9_0102
        <<Actor 0 0>>
        Julius goes still. A drop of paint falls from his roller onto a very good shoe. #line:ep9_0103
        <<Actor 2 3>>
        Julius: ...Then we had better do it properly. #line:ep9_0104
        <<Actor 0 0>>
        He paints badly, then well, then, to her great surprise, humming. #line:ep9_0105
        <<Actor 2 2>>
        Julius: This shirt is ruined. I have never been happier about a shirt. #line:ep9_0106
        <<Actor 2 6>>
        Julius: May I sign the corner? Very small. Under the skirting board. Nobody need know. #line:ep9_0107
        <<Emotion 9>>
        {$PlayerName}: You're asking? Not arranging? #line:ep9_0108
        <<Actor 2 1>>
        Julius: I am practising. Be patient with me; I am new at it. #line:ep9_0109
    -> Leave the wall and thank him properly. #line:ep9_0097
        <<Actor 2 1>>
        Julius: No thanks required. Though if you insist, I accept payment in the terrible buns downstairs. #line:ep9_0110
        <<Emotion 2>>
        {$PlayerName}: Marco says they're caramelised. #line:ep9_0111
        <<Actor 2 9>>
        Julius: Marco says a great many things with great conviction. It is why I come in every morning. #line:ep9_0112
        <<Emotion 1>>
        {$PlayerName}: Thank you, Julius. Properly. For the van, and for carrying SORRY without asking what's in it. #line:ep9_0228
        <<Actor 2 6>>
        Julius: Everyone is entitled to one box nobody asks about. I have an entire storeroom. #line:ep9_0229
        <<Actor 2 7>>
        Julius: May I say one thing about this room before I go and pretend I have a meeting? I don't. It's Saturday. I simply find leaving difficult to do gracefully. #line:ep9_0230
        <<Emotion 7>>
        {$PlayerName}: Say it. #line:ep9_0231
        <<Actor 2 0>>
        Julius: I have sat at the table under this window every morning for a year, and I never once looked up to see there was a room above it. With a person in it, now. #line:ep9_0232
        <<Actor 0 0>>
        Something crosses his face, quick as a cloud over the street, and is gone before she can name it. #line:ep9_0233
        <<Actor 2 1>>
        Julius: I should like to look up more. That's all. It isn't a speech; I didn't prepare it, as you can probably tell. #line:ep9_0234
        <<Emotion 6>>
        {$PlayerName}: It was a very good not-speech. #line:ep9_0235
-> Henry, with the shop's van and Pickle. #line:ep9_0065
    <<AddActorSympathy 3 4>>
    <<HenryStyle 2>>
    <<Actor 3 2>>
    Henry: Morning! Sorry, the van smells of freesias. And slightly of Pickle. Mostly freesias. (I ordered forty bunches instead of four.) #line:ep9_0113
    <<Emotion 2>>
    {$PlayerName}: I'm moving into a flat that smells of freesias. There are worse fates. #line:ep9_0114
    <<Actor 3 6>>
    Henry: I brought you a plant, too. You don't have to keep it alive. It's a pothos; it forgives everything. Like a dog, but quieter. #line:ep9_0115
    <<Actor 0 0>>
    Pickle supervises from the van's front seat, one ear up, and barks once at every box marked BOOKS. #line:ep9_0116
    <<Actor 3 5>>
    Henry: He doesn't like books. He thinks they're where I go instead of walking him. He isn't wrong. #line:ep9_0236
    <<Emotion 2>>
    {$PlayerName}: Does he like lamps? This one was my gran's. Mum says it has to be carried properly. #line:ep9_0237
    <<Actor 3 7>>
    Henry: Properly. Right. Shade off, both hands, upright. (The shade is where a lamp keeps its feelings.) Sorry. I'll carry it. Very properly. #line:ep9_0238
    <<Actor 0 0>>
    He does\: shade off, both hands, thirty-one stairs, counting under his breath and apologising to the banister every time he bumps it. #line:ep9_0239
    <<Actor 3 2>>
    Henry: Thirty-one! That's prime. (The shop has nineteen steps down to the cellar. Also prime. I don't know why I know that. I do know why. I counted.) #line:ep9_0240
    <<Scene 19>>
    <<Actor 3 7>>
    Henry: Oh, this is lovely. High ceiling, good window. (North-west, so the pothos will sulk, but only a little.) The wall's a bit — well. #line:ep9_0117
    <<set $Price to 15>>
    Henry: It's a bit porridge, isn't it. Sorry. It's not my wall. It's a very nice porridge. #line:ep9_0118
    -> Paint the studio wall together. #line:ep9_0119:buy_wall_henry
        <<AddActorSympathy 3 4>>
        <<trait 7 6>>
        <<Actor 0 0>>
        The tin under the sink is yellow. She holds it up beside his jumper. He looks down at his jumper. #line:ep9_0121
        <<Actor 3 5>>
        Henry: I swear I didn't plan this. I'm not that organised. (Ask anyone at the library. Ask the library.) #line:ep9_0122
        <<Actor 0 0>>
        Halfway up the wall he starts a border of leaves, freehand, with the small brush. #line:ep9_0123
        <<Actor 3 7>>
        Henry: My grandfather painted the shop's sign by hand. He said straight lines are for people who don't trust their wrists. #line:ep9_0124
        <<Actor 0 0>>
        She adds a small dog under the leaves\: round, scruffy, one ear up. #line:ep9_0125
        <<Actor 3 2>>
        Henry: That's Pickle. That's exactly Pickle! Look at his ear. You've got his whole personality in the ear. #line:ep9_0126
        <<Actor 3 3>>
        Henry: Oh no. I've painted leaves all over your wall without asking. Do you want them? I can paint over them. I can paint over myself. #line:ep9_0127
        <<Emotion 2>>
        {$PlayerName}: Don't you dare. Leave the leaves. #line:ep9_0128
        <<Actor 3 2>>
        Henry: "Leave the leaves." You made a pun. I'm so proud. I'm so sorry for you. #line:ep9_0129
        <<Actor 0 0>>
        When the light goes, the leaves run the whole length of the wall, and the little dog sits under them, keeping watch over the kettle. #line:ep9_0291
        <<Actor 3 6>>
        Henry: Grandad would have liked this. He'd have said the leaves were too even. Then he'd have stood and looked at them for ten minutes. #line:ep9_0292
    -> Leave the wall and drink tea on the floor. #line:ep9_0120
        <<Actor 3 1>>
        Henry: Tea on the floor is the best tea. (There's a study on that. There isn't. There should be.) #line:ep9_0130
        <<Emotion 1>>
        {$PlayerName}: Pickle agrees. #line:ep9_0131
        <<Actor 3 2>>
        Henry: Pickle agrees with anyone holding a biscuit. He's very principled. #line:ep9_0132
        <<Actor 0 0>>
        They sit on the floor with their backs to the porridge wall and their mugs on their knees. The pothos is on the windowsill, already leaning towards the light. #line:ep9_0241
        <<Actor 3 7>>
        Henry: My grandad used to say a room isn't yours until something in it is growing. So that's done. You live here now. Officially. (It isn't official. It's a plant.) #line:ep9_0242
        <<Emotion 1>>
        {$PlayerName}: What's its name? #line:ep9_0243
        <<Actor 3 5>>
        Henry: Its — oh. You name them. Of course you name them. Nobody's ever asked me to name anything. Except Pickle, and I panicked and said Pickle. #line:ep9_0244
        <<Actor 3 6>>
        Henry: Percy? No. Too much. Gerald? Nobody looks at a pothos and thinks Gerald. Can I think about it? I'll send you a list. A short list. A medium list. #line:ep9_0245
        <<Emotion 2>>
        {$PlayerName}: Send me the long list. I'll read every one. #line:ep9_0246
        <<Actor 3 1>>
        Henry: ...I'm going to hold you to that. It's going to be embarrassingly long. There'll be footnotes. #line:ep9_0247
        <<Actor 0 0>>
        Pickle, who has eaten two biscuits that weren't his, falls asleep across her feet, as if the matter of the flat were now settled. #line:ep9_0248
-> Becca. Just the two of you, like the old days. #line:ep9_0066
    <<trait 10 4>>
    <<trait 12 4>>
    <<Actor 5 2>>
    Becca: Right! One borrowed trolley, two bags of snacks and a playlist called MOVING HOUSE, ALSO MY FEELINGS. #line:ep9_0133
    <<Emotion 2>>
    {$PlayerName}: Just us? #line:ep9_0134
    <<Actor 5 1>>
    Becca: Just us. Like when we moved your whole doll empire into the shed. No men. Men have opinions about angles. #line:ep9_0135
    <<Actor 5 0>>
    Becca: I've done a plan. Heaviest boxes first, while we still have our youth. Then snacks. Then the lamp, with ceremony. #line:ep9_0249
    <<Emotion 2>>
    {$PlayerName}: With ceremony? #line:ep9_0250
    <<Actor 5 1>>
    Becca: It's your gran's lamp. I broke its first shade in Year Four with a skipping rope. I owe it a procession. #line:ep9_0251
    <<Actor 0 0>>
    They count the stairs out loud\: thirty-one. Then again, because Becca says the count is wrong. It isn't. #line:ep9_0136
    <<Actor 0 0>>
    On the fourth trip the trolley loses a wheel. It rolls off down Linden Street on its own, and Marco comes out of the café to applaud it. #line:ep9_0252
    <<Actor 5 5>>
    Becca: We're down one wheel and up one audience. Carry on. Nobody panic. I'm panicking a bit. #line:ep9_0253
    <<Scene 19>>
    <<Actor 5 5>>
    Becca: Oh, it's tiny! It's so you! Except the wall. The wall is a crime. The wall is a vet's waiting room. #line:ep9_0137
    <<set $Price to 15>>
    Becca: I'm just saying, a wall like that could really use two women with rollers and no training. #line:ep9_0138
    -> Paint the studio wall together. #line:ep9_0139:buy_wall_becca
        <<trait 7 6>>
        <<trait 10 2>>
        <<Actor 0 0>>
        The tin under the sink is yellow. Exactly the yellow of Becca's jumper. #line:ep9_0141
        <<Actor 5 2>>
        Becca: It's me! I'm basically donating myself to your flat. #line:ep9_0142
        <<Actor 0 0>>
        Becca warms up by painting an enormous smiley face. They argue about it for ten minutes and paint over it in two. #line:ep9_0143
        <<Actor 5 0>>
        Becca: Can I tell you something while we're facing a wall and not each other? #line:ep9_0144
        <<Emotion 7>>
        {$PlayerName}: That's the best way to tell anything. #line:ep9_0145
        <<Actor 5 3>>
        Becca: I'm going to write Marco a letter. A proper one, with a seal. If I give it to him myself, I'll eat it. Will you keep it for me, when it's done? #line:ep9_0146
        <<Emotion 1>>
        {$PlayerName}: I'll keep it until you're ready. Even if that's Christmas. #line:ep9_0147
        <<Actor 5 2>>
        Becca: It'll be Christmas. It'll be next Christmas. Paint faster, I'm having feelings. #line:ep9_0148
        <<Actor 0 0>>
        By five the wall is the yellow of a Saturday morning, and so, in patches, is Becca. #line:ep9_0293
        <<Actor 5 1>>
        Becca: Look at it. It's like living inside a hug. A loud hug. You're welcome. #line:ep9_0294
        <<Emotion 2>>
        {$PlayerName}: I'll think of you every time I open my eyes. Whether I want to or not. #line:ep9_0295
    -> Leave the wall and order pizza to the floor. #line:ep9_0140
        <<Actor 5 2>>
        Becca: Pizza on the floor of your own flat. We're adults. We've made it. #line:ep9_0149
        <<Emotion 2>>
        {$PlayerName}: We're sitting on a box marked SORRY. #line:ep9_0150
        <<Actor 5 1>>
        Becca: Exactly. Adults. #line:ep9_0151
        <<Actor 0 0>>
        The pizza comes. Becca eats the crusts, as she always does, and hands over her olives without looking, as she has since they were nine. #line:ep9_0254
        <<Actor 5 0>>
        Becca: Is it weird? Having a door your mum hasn't got a key to? #line:ep9_0255
        <<Emotion 7>>
        {$PlayerName}: She has got a key. She had two cut. She thinks I don't know. #line:ep9_0256
        <<Actor 5 2>>
        Becca: Course she did. That's nurse law. I'd have had three cut and one laminated. #line:ep9_0257
        <<Actor 5 3>>
        Becca: I'm glad it's you up here, though. Above Marco's. Someone who'll notice if he's — you know. If he's all right. #line:ep9_0258
        <<Emotion 9>>
        {$PlayerName}: Becca. Are you asking me to spy on Marco for you? #line:ep9_0259
        <<Actor 5 5>>
        Becca: No! Yes. Lightly. Spy lightly. Pass the pizza and forget I have a face. #line:ep9_0260
        <<Emotion 2>>
        {$PlayerName}: I'll spy very lightly. I'll report only in pizza. #line:ep9_0261
<<YanStyle 1>>
<<HenryStyle 1>>
<<Actor 0 0>>
By six the boxes are empty and the room is hers\: one window, one kettle, and a radiator that hums under the floor like an opera only Marco knows the words to. #line:ep9_0152
Last of all she opens the box with the kettle, takes out the paper star and tapes it into the new window with two strips of Mum's good tape. #line:ep9_0262
<<Emotion 1>>
{$PlayerName}: Home. Again. Differently. #line:ep9_0153
<<Sound "knock">>
<<Actor 7 1>>
Marco: Sorry, sorry, I don't stay. A housewarming\: one cinnamon bun, caramelised, and one cup of my best, in a real cup, which you will bring back. #line:ep9_0263
<<Emotion 2>>
{$PlayerName}: Marco, it's six o'clock. You'll keep me up all night. #line:ep9_0264
<<Actor 7 2>>
Marco: No, no, that is the radiator's job. It sings at three in the morning. You sing back, it stops. #line:ep9_0265
<<Emotion 5>>
{$PlayerName}: Does that work? #line:ep9_0266
<<Actor 7 1>>
Marco: No. But you feel better. Goodnight, tenant. Welcome to the top of my café. #line:ep9_0267
<<Actor 0 0>>
<<Sound "message">>
<<Phone 1>>
Mum: Is the lamp alive? Is the kettle alive? Are you alive? In that order, please. #line:ep9_0268
<<Emotion 1>>
{$PlayerName}: All three. The lamp had the most careful carrier on Linden Street. #line:ep9_0269
Mum: Good. Daniel says congratulations. I told him to mind his own business. He's buying you a doormat. #line:ep9_0270
<<Phone 0>>
<<music_fade>>
<<jump Episode_9_Avenue>>
===
title: Episode_9_Avenue
---
<<Scene 25>>
<<Music 3>>
<<Actor 0 0>>
Evening. The avenue of lindens runs from the end of Linden Street to the river, and every tree is letting go of its leaves at once. #line:ep9_0154
She walks with the new keys in her pocket and keeps touching them, to check they're real. #line:ep9_0155
The lindens are older than anything else on the street. Someone has chalked a heart on the third trunk, and someone else has given the heart a moustache. #line:ep9_0271
<<Emotion 1>>
{$PlayerName}: I live here. I live at the top of all this. #line:ep9_0272
<<Actor 9 0>>
Professor Grant: {$PlayerName}. You're walking the wrong way for the library. #line:ep9_0156
<<Emotion 5>>
{$PlayerName}: Professor Grant. I've moved. I live on Linden Street now, above the café. #line:ep9_0157
<<Actor 9 1>>
Professor Grant: You've moved into your subject. That is either very brave or very economical. The best work is usually both. #line:ep9_0158
<<Emotion 2>>
{$PlayerName}: Mostly economical. My landlord takes part of the rent in compliments about his cinnamon buns. #line:ep9_0273
<<Actor 9 2>>
Professor Grant: Then you are paying in the local currency. I have eaten those buns. Your compliments must be very good. #line:ep9_0274
<<Actor 9 0>>
Professor Grant: You keep touching your pocket. Either you have been robbed, or you have new keys. #line:ep9_0275
<<Emotion 6>>
{$PlayerName}: New keys. I keep checking they're real. #line:ep9_0276
<<Actor 9 1>>
Professor Grant: Keep checking. The day a thing stops feeling new is the day you stop seeing it. That is most of my course, and you may have it for free. #line:ep9_0277
<<Actor 9 0>>
Professor Grant: The exhibition is eleven weeks away. Your sketches were closer. Not close. What will you do with the rest of the autumn? #line:ep9_0159
-> "Make a plan. Right now, if you'll walk with me." #line:ep9_0160
    <<trait 5 10>>
    <<trait 7 6>>
    <<Emotion 9>>
    {$PlayerName}: Every shop twice: at opening and at closing. The people in the doorways. The street at night from above, and in the morning from the pavement. #line:ep9_0162
    <<Actor 9 5>>
    Professor Grant: From above. You have access to roofs? #line:ep9_0163
    <<Emotion 2>>
    {$PlayerName}: I have access to someone who has access to roofs. #line:ep9_0164
    <<Actor 9 1>>
    Professor Grant: Good. Then I shall say "closer" to you only once more this term, and it will be a compliment. #line:ep9_0165
    <<Emotion 1>>
    {$PlayerName}: I'll hold you to that. #line:ep9_0278
    <<Actor 9 0>>
    Professor Grant: Please don't; I have a reputation. Write the plan down tonight, before the street talks you out of half of it. #line:ep9_0279
    <<Emotion 9>>
    {$PlayerName}: The street can try. #line:ep9_0280
    <<Actor 9 1>>
    Professor Grant: It will. Streets always do. That is what makes them worth photographing. #line:ep9_0296
-> "No plan tonight. Tonight I'm just walking." #line:ep9_0161
    <<trait 8 6>>
    <<Emotion 1>>
    {$PlayerName}: Tonight I'm just walking. I want to hear what the street sounds like when I'm not trying to take its picture. #line:ep9_0166
    <<Actor 9 0>>
    Professor Grant: Hm. #line:ep9_0167
    <<Actor 9 1>>
    Professor Grant: That is the first sensible thing a student has said to me since August. Looking is the part nobody schedules. #line:ep9_0168
    <<Actor 9 2>>
    Professor Grant: And if you pass a man in a brown jacket kicking leaves further down, you did not see him. #line:ep9_0169
    <<Emotion 2>>
    {$PlayerName}: I didn't see him. He was never here. He certainly doesn't kick leaves. #line:ep9_0281
    <<Actor 9 1>>
    Professor Grant: Excellent. You are learning what to leave out of a picture. That is the other half of the course. #line:ep9_0282
    <<Emotion 7>>
    {$PlayerName}: What's the first half? #line:ep9_0283
    <<Actor 9 0>>
    Professor Grant: Looking. I told you so in September. Nobody listens in September. #line:ep9_0284
<<Actor 9 0>>
Professor Grant: Goodnight, {$PlayerName}. Mind the leaves by the river. They are treacherous in October, and so is the council. #line:ep9_0285
<<Actor 0 0>>
He goes on towards the river. She turns back towards the street lights\: the Half Moon dark, buckets in the flower shop's window, one light on a roof. #line:ep9_0170
She walks back under the lindens and counts them without meaning to\: thirty-one, the same as her stairs. She decides it's a sign, though she couldn't say of what. #line:ep9_0286
<<Sound "message">>
Her phone buzzes. An unknown number. No words, only a photograph. #line:ep9_0171
A model of Linden Street under glass, every shop a white block. Where the Half Moon stands there is a neat glass cube, labelled RETAIL UNIT 4. #line:ep9_0172
She has seen that glass lid before, on a table in a candlelit restaurant, under the eyes of Julius's father. #line:ep9_0173
A second message arrives\: "Is this your street? By tomorrow, everyone will have seen it." #line:ep9_0174
<<Emotion 5>>
{$PlayerName}: ...That's my window. #line:ep9_0175
<<Actor 0 0>>
She looks up. Above the café, in the corner window, the lamp she forgot to switch off is still burning, and her paper star hangs in its light. #line:ep9_0287
She stands under the lindens with the phone in her hand until the screen goes dark on its own. #line:ep9_0288
<<music_fade>>
===
