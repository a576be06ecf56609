title: Episode_4
---
<<Scene 4>>
<<Music 2>>
<<Actor 0 0>>
Monday, ten past nine. Professor Grant walks the rows of the lecture room, handing back the first sketches face down, like verdicts. #line:ep4_0001
<<Actor 9 0>>
Professor Grant: Competent. Competent. Brave, wrong. Competent. Please stop drawing cathedrals, Mr Hale, I have seen the cathedral. #line:ep4_0002
<<Actor 0 0>>
Her sketches land on the desk. Twelve pages of Linden Street\: the café's window, the flower shop's buckets, the bus stop. On the top page, one word in red. #line:ep4_0003
<<Emotion 5>>
{$PlayerName}: "Closer." #line:ep4_0004
<<Emotion 7>>
{$PlayerName}: Professor? Closer to what? #line:ep4_0005
<<Actor 9 0>>
Professor Grant: To anything. You drew the street from across the road, every time. As if you were waiting to be invited in. #line:ep4_0006
<<Actor 9 0>>
Professor Grant: A portrait is not a view. A view is what you see from the bus. A portrait is what you see when you get off. #line:ep4_0007
<<Emotion 3>>
{$PlayerName}: So they're bad. #line:ep4_0008
<<Actor 9 1>>
Professor Grant: They are careful. Careful is the most expensive thing a young artist can afford, and you can't afford it. Closer. #line:ep4_0009
<<Actor 0 0>>
Behind her, someone whispers "only shops" and someone else laughs. Grant turns, and the laughing stops as if he had switched it off. #line:ep4_0010
<<Actor 9 4>>
Professor Grant: Those of you who are amused may bring me something braver than a cathedral by Friday. #line:ep4_0011
<<Actor 0 0>>
At five to ten the room empties in a hurry, the way rooms do after they have been told off. She is still putting her twelve pages back in their folder, face down. #line:ep4_0195
<<Actor 9 0>>
Professor Grant: Not face down. You are not ashamed of them. You are merely a long way from them. The difference between those two is this course. #line:ep4_0196
<<Emotion 7>>
{$PlayerName}: How close is closer, Professor? Roughly. In metres. #line:ep4_0197
<<Actor 9 1>>
Professor Grant: Close enough that someone asks you what you are doing. Then stay, and tell them. #line:ep4_0198
<<Actor 9 0>>
Professor Grant: That was very nearly a joke. I allow myself one a term. You have had this term's early; kindly keep it from the others. #line:ep4_0199
<<music_fade>>
<<jump Episode_4_Corridor>>
===
title: Episode_4_Corridor
---
<<Scene 15>>
<<Music 2>>
<<Actor 0 0>>
<<Sound "footsteps">>
The corridor smells of floor polish and instant coffee. Halfway to her locker, a stack of spiral notebooks walks towards her on two legs. #line:ep4_0012
<<HenryStyle 1>>
<<Actor 3 5>>
Henry: {$PlayerName}! Hello! I was — I wasn't looking for you. I was looking for you a bit. I was passing, and also looking. #line:ep4_0013
<<Actor 3 6>>
Henry: These are my notes. City gardens. Five years of them. You said your project's about the street, and the street has more green in it than anyone thinks, so — #line:ep4_0014
<<Actor 3 7>>
Henry: Which buildings have swifts, where the moss is oldest, the lime tree that's older than the church. You don't have to read them. They're heavy. Sorry. #line:ep4_0015
<<Props 13 "take notebooks">>
<<Emotion 1>>
{$PlayerName}: Henry, these are your thesis. #line:ep4_0016
<<Actor 3 1>>
Henry: My thesis is on my laptop, and in two backup drives, and in a cloud I don't trust. These are just what I saw. You look at things properly. I thought you might like them. #line:ep4_0017
<<Emotion 6>>
{$PlayerName}: Grant just told me I don't look at anything closely enough. #line:ep4_0018
<<Actor 3 5>>
Henry: Then he's — no. I won't say it, he's marking you. He's wrong, is what I won't say. Page forty has a drawing of a snail. Start there. #line:ep4_0019
<<Emotion 2>>
{$PlayerName}: Henry, there's a dog hair on the cover. Several. A whole dog's worth, nearly. #line:ep4_0200
<<Actor 3 2>>
Henry: That's Pickle. He's read all five years. He had notes, mostly on page twelve, where he sat. Sorry. He's a critic. #line:ep4_0201
<<Actor 0 0>>
He goes, before she can thank him, walking into a door frame on the way out and apologising to it. #line:ep4_0020
<<Sound "door">>
The department door swings open, and a courier in a dark jacket comes out backwards, helmet under one arm, a signed form in his teeth. #line:ep4_0021
<<YanStyle 1>>
<<Actor 1 9>>
Yan: Mm. Hold on. Wrong hand. #line:ep4_0022
<<Actor 1 1>>
Yan: Hi. I deliver your department's paper. Three boxes a week. Your professors print everything twice. #line:ep4_0023
<<Emotion 2>>
{$PlayerName}: I didn't know couriers did universities. #line:ep4_0024
<<Actor 1 0>>
Yan: Couriers do everything. We're the only people who see a whole city in a day. Then at night I see it again from the top. #line:ep4_0025
<<Emotion 7>>
{$PlayerName}: From the top. You mean the roofs. #line:ep4_0202
<<Actor 1 9>>
Yan: I mean the roofs. Don't tell the department. They think I just carry paper. #line:ep4_0203
<<Actor 1 7>>
Yan: Tonight, eight. The roof across from the Half Moon. There's a ladder behind the bins; it's steadier than it looks. #line:ep4_0026
<<Actor 1 9>>
Yan: I'll show you your street with the lights on. Bring a jumper. Bring a question. Not about the ladder. #line:ep4_0027
<<Actor 0 0>>
He's gone before she can say yes, or no, or anything, leaving the faint smell of rain and bicycle oil. #line:ep4_0028
<<Emotion 7>>
She stands in the corridor with five years of gardens in her arms and an invitation to a roof, and it is not yet eleven in the morning. #line:ep4_0271
<<music_fade>>
<<Scene 2>>
<<Music 4>>
<<Actor 0 0>>
The university steps, four o'clock. The autumn sun makes everyone look like they're in a brochure. One person actually is. #line:ep4_0029
<<Actor 2 1>>
Julius: Ah. Allow me. I have been rehearsing this for twenty minutes, and a pigeon has already heard it twice, so you are technically the third audience. #line:ep4_0030
<<Actor 2 7>>
Julius: Tonight at eight the department has, in a moment of weakness, invited me to give a guest lecture. "The Future of Linden Street". There will be wine. It will be bad. #line:ep4_0031
<<Actor 2 0>>
Julius: I have reserved you a seat in row C, which offers the best sightlines, the least draught and a clear route to the exit should I become tedious, which I — #line:ep4_0032
<<Actor 2 5>>
Julius: — which I gather is amusing. Is it the seat? It is the seat. I have reserved a seat. I can hear it now. #line:ep4_0033
<<Cutscene 1 true>>
<<ToGallery>>
<<Actor 0 0>>
She laughs. Not with him; at him, helplessly, at the speech and the pigeon and row C. And he stands there, mid-sentence, and lets her. #line:ep4_0034
<<Emotion 2>>
{$PlayerName}: You booked a draught-free seat with an escape route. For a lecture you're giving. #line:ep4_0035
<<Scene 2>>
<<Actor 2 6>>
Julius: When you put it like that, it sounds like the act of a man who has thought about this far more than is dignified. Which is correct. #line:ep4_0036
<<Actor 2 1>>
Julius: I should like you there. That's the whole of the speech, without the architecture. Eight o'clock. #line:ep4_0037
<<Actor 0 0>>
He goes down the steps without waiting for an answer, which is either confidence or the opposite of it. #line:ep4_0038
<<Phone 1>>
<<Sound "phone_ring">>
<<Actor 5 2>>
Becca: I'm on a bus, I've got eleven seconds of signal, and Marco says Julius Aldine stood at his counter this morning mouthing a speech at a flat white. Was it for you? Say it was for you. #line:ep4_0204
<<Emotion 2>>
{$PlayerName}: It was for me. And a courier asked me up on a roof. Same evening. Both at eight. #line:ep4_0205
<<Actor 5 5>>
Becca: Two? In one day? The only man who's asked me anything this week was the bus driver, and it was "are you getting off". #line:ep4_0206
<<Actor 5 1>>
Becca: Right. A lecture has wine and chairs. A roof has a view and a ladder. I'm legally obliged to point out that only one of them has a ladder. #line:ep4_0207
<<Emotion 7>>
{$PlayerName}: That isn't advice, Becca. That's a list. #line:ep4_0208
<<Actor 5 0>>
Becca: Fine. Advice. Go where you'd be sorry you didn't. And ring me after, whichever it is, and start with the bit where something happens. Tunnel. Love y— #line:ep4_0209
<<Phone 0>>
<<Actor 0 0>>
<<Emotion 7>>
{$PlayerName}: Eight o'clock. A lecture hall with bad wine. Eight o'clock. A roof with a ladder behind the bins. #line:ep4_0039
<<Emotion 7>>
One evening. One of her. Where does she go? #line:ep4_0040
-> Julius's lecture\: row C, the future of Linden Street. #line:ep4_0041
    <<AddActorSympathy 2 8>>
    <<AddActorSympathy 1 -2>>
    <<trait 5 8>>
    <<trait 4 5>>
    <<Emotion 9>>
    {$PlayerName}: If someone's going to talk about the future of my street, I want to hear it first. From row C. #line:ep4_0043
    <<Actor 0 0>>
    She texts the roof a short "sorry, not tonight". The answer takes a minute, and then says only\: "Ok. The light will keep." #line:ep4_0044
    <<Emotion 7>>
    She reads it twice. It is five words long, and somehow it sounds like a door being closed, politely, from the other side. #line:ep4_0272
    <<Emotion 1>>
    Then she goes home and irons a shirt for row C, which is more than she has done for any lecture so far. #line:ep4_0210
    <<music_fade>>
    <<jump Episode_4_Lecture>>
-> Yan's roof\: the street with the lights on. #line:ep4_0042
    <<AddActorSympathy 1 8>>
    <<AddActorSympathy 2 -2>>
    <<trait 2 6>>
    <<Emotion 1>>
    {$PlayerName}: Grant said closer. You can't get much closer to a street than standing on top of it. #line:ep4_0045
    <<Actor 0 0>>
    She texts the lecture a polite apology. It answers within a second, in full sentences, with a semicolon\: "Understood; row C will miss you." #line:ep4_0046
    <<Emotion 6>>
    A second message follows a minute later, without the semicolon, which somehow makes it sadder\: "Enjoy your evening. Truly." #line:ep4_0273
    <<Emotion 1>>
    She goes home first for a jumper, as instructed, and then a second one, as not. #line:ep4_0211
    <<music_fade>>
    <<jump Episode_4_Roof>>
===
title: Episode_4_Lecture
---
<<Scene 4>>
<<Music 2>>
<<Actor 0 0>>
Row C is exactly as promised\: no draught, a clear line to the lectern, and a card on the seat with her name spelled correctly. #line:ep4_0047
<<Actor 0 0>>
The front row is all good coats. At the lectern Julius squares his notes, finds row C, and very nearly smiles before he remembers that he is a junior director. #line:ep4_0212
<<Actor 2 0>>
Julius: Linden Street was built for a city that walked. Its shops are narrow because people once carried everything home in their arms. #line:ep4_0048
<<Actor 2 7>>
Julius: The question is not whether it will change. Every street changes. The question is who holds the pen when it does. #line:ep4_0049
<<Actor 0 0>>
He is good at this. The room leans in. He talks for forty minutes about light, and pavements, and "the street's potential", and never once says what it is. #line:ep4_0050
<<Actor 0 0>>
The slides\: Linden Street from the air; Linden Street in 1910, all hats; Linden Street as a row of grey rectangles with the word OPPORTUNITY across them in a tasteful font. #line:ep4_0213
<<Actor 2 9>>
Julius: This is the flower shop. It has been a flower shop for fifty-one years. I mention it because it is charming, and because nobody has ever asked it to be anything else. #line:ep4_0214
<<Emotion 7>>
In the margin of Henry's notebook, next to a drawing of the lime tree, she writes two words\: "asked it?" #line:ep4_0215
<<Actor 2 1>>
Julius: Questions. Please. Ideally ones I have prepared for. #line:ep4_0051
<<Emotion 7>>
Her hand is already half up. So is the question\: whose pen? #line:ep4_0052
-> Raise your hand\: "Which future, exactly? Whose?" #line:ep4_0053
    <<trait 2 3>>
    <<trait 4 4>>
    <<Emotion 7>>
    {$PlayerName}: You said who holds the pen. Who does? And what are they writing? Because the flower shop would like to know. #line:ep4_0055
    <<Actor 2 5>>
    Julius: Row C. Of course it's row C. #line:ep4_0056
    <<Actor 2 7>>
    Julius: The honest answer is that the drafting is not finished, and I would rather be vague than wrong. A better answer is owed to you. You will have it. #line:ep4_0057
    <<Actor 0 0>>
    Someone at the back claps, then stops, embarrassed. Julius looks at her for a second longer than the question needs. #line:ep4_0058
    <<Actor 2 1>>
    Julius: Next question. Preferably from a row further back, with a less accurate aim. #line:ep4_0216
-> Keep it for later, and watch the room instead. #line:ep4_0054
    <<trait 8 5>>
    <<Emotion 7>>
    {$PlayerName}: Not here. Not in front of sixty people and a wine table. Later, when he can't make a speech of it. #line:ep4_0059
    <<Actor 0 0>>
    She watches instead\: the men in good coats in the front row, nodding at the word "potential" as if it were a number. #line:ep4_0060
    <<Actor 0 0>>
    One of them has a folder with a tall A in a square on it. He writes nothing down all evening. He doesn't need to. #line:ep4_0061
    <<Emotion 7>>
    When Julius says "potential" for the ninth time, the man with the folder nods. When Julius says "the people who live there", he looks at his watch. #line:ep4_0217
    <<Emotion 3>>
    She notices, and writes that down instead, because Grant said closer, and this is as close as row C gets. #line:ep4_0218
<<music_fade>>
<<Scene 2>>
<<Music 2>>
<<Actor 0 0>>
<<Sound "glass_clink">>
The reception, in the glass foyer\: warm white wine, small sad pastries, and a queue of men in good coats waiting to shake Julius's hand. #line:ep4_0062
<<JuliusStyle 1>>
<<Actor 2 1>>
Julius: You came. Allow me to say I noticed in the first minute and then gave the worst paragraph of my life. The one about kerbs. #line:ep4_0063
<<Emotion 2>>
{$PlayerName}: The kerbs were moving. I was moved by the kerbs. #line:ep4_0064
<<Actor 2 2>>
Julius: Liar. Kind liar. Forgive me, I have to be charming at three more people, and then I'm yours. Eleven minutes. I have timed them. #line:ep4_0065
<<Actor 0 0>>
By the wine table, holding a glass as if it had been handed to him as evidence, stands Professor Grant. #line:ep4_0219
<<Actor 9 0>>
Professor Grant: You came to hear about your street from a man who mostly sees it from a car. Good. Listen to him properly before you decide he is wrong. #line:ep4_0220
<<Actor 9 1>>
Professor Grant: Then go and look at it yourself. From closer than row C. And do not drink this; it is a cry for help in a bottle. #line:ep4_0274
<<Emotion 2>>
{$PlayerName}: Was that a joke, Professor? That's two this term. #line:ep4_0275
<<Actor 9 0>>
Professor Grant: That was an observation. The wine is no laughing matter. Good evening. #line:ep4_0221
<<Actor 0 0>>
Eleven minutes become forty. Forty become a man telling her about parking for a quarter of an hour without drawing breath. #line:ep4_0066
<<Actor 0 0>>
Across the foyer, Julius is trapped between two donors, laughing on cue, glancing at her over their shoulders like someone at a window. #line:ep4_0067
<<Actor 0 0>>
He holds up ten fingers over a shoulder, then one more. Eleven minutes. She holds up four, then a zero. He closes his eyes, briefly, like a man hearing a verdict. #line:ep4_0222
<<Emotion 1>>
She sits by the radiator with Henry's notebook and finds page forty. The snail has a name, Gerald, and a note\: "On the lime tree since March at least. Has outlived two parking schemes." #line:ep4_0223
<<Emotion 2>>
She laughs out loud, alone, in a foyer full of men talking about parking. Gerald, she thinks, would not have stayed for the reception either. #line:ep4_0224
<<Emotion 3>>
{$PlayerName}: Midnight. The wine's gone warm. The pastries have given up. And from here you can see one roof across the city with a light on it. #line:ep4_0068
<<Actor 0 0>>
She leaves him a note on row C's card\: "Thank you. Ask me again somewhere without parking." Then she goes to find a ladder behind some bins. #line:ep4_0069
<<music_fade>>
<<jump Episode_4_Roof>>
===
title: Episode_4_Roof
---
<<Scene 7>>
<<Music 3>>
<<YanStyle 1>>
<<Actor 0 0>>
<<if visited("Episode_4_Lecture")>>
    Half past twelve. The ladder is steadier than it looks, and colder. At the top, a picnic blanket, a tripod and one person packing up. #line:ep4_0070
    <<Actor 1 5>>
    Yan: Oh. You came. Late. The good light left at ten. #line:ep4_0071
    <<Emotion 6>>
    {$PlayerName}: The lecture ran long. And then the wine ran short. And then someone talked about parking. #line:ep4_0072
    <<Actor 1 9>>
    Yan: Aldine's parking. Sounds right. #line:ep4_0073
    <<Actor 1 0>>
    Yan: You were meant to bring a question. Not about the ladder. Did you? #line:ep4_0225
    <<Emotion 7>>
    {$PlayerName}: Who gets to decide what happens to Linden Street? I asked a whole lecture hall, more or less. Nobody said. #line:ep4_0226
    <<Actor 1 7>>
    Yan: Ask the man with the wine, you get one answer. Ask the people in those windows, you get forty. Both true. That's the trouble with it. #line:ep4_0227
    <<if $third_answer == "heights">>
        <<Emotion 3>>
        She stays by the roof door with her back to the brick. The edge is twenty steps away. Twenty is not enough. #line:ep4_0074
        <<Actor 1 7>>
        Yan: Stay there. Don't come to the edge. The edge can come to you. #line:ep4_0075
        <<Actor 0 0>>
        He walks the camera over to her and crouches beside her against the wall, screen lit between them. #line:ep4_0076
        <<Actor 1 9>>
        Yan: Delivery. One street, slightly used. Sign here. #line:ep4_0228
    <<elseif $third_answer == "silence">>
        <<Emotion 7>>
        She sits on the blanket. Up here the city isn't quiet at all\: it hums, a bus sighs, someone somewhere is practising a trumpet badly. #line:ep4_0077
        <<Actor 1 0>>
        Yan: You're not talking. Good. Most people talk up here. Listen. It's never actually silent. Come and see what it looks like. #line:ep4_0078
        <<Emotion 1>>
        The trumpet hits a high note and misses it by a street. For a second, both of them are laughing at the same thing. #line:ep4_0229
    <<else>>
        <<Emotion 7>>
        She sits on the edge of the blanket, a little apart. He doesn't move closer. He just turns the camera round. #line:ep4_0079
        <<Actor 1 0>>
        Yan: You missed the best of it. Here. I took it anyway. Thought someone should see it. #line:ep4_0080
        <<Emotion 6>>
        {$PlayerName}: You kept it for me? #line:ep4_0230
        <<Actor 1 9>>
        Yan: I keep all of them. You just happen to be the one who turned up. #line:ep4_0231
    <<endif>>
    <<Cutscene 2 true>>
    <<ToGallery>>
    <<Actor 0 0>>
    On the screen\: Linden Street at ten o'clock, every window lit, and at the far end the university's glass foyer, bright, where she was standing at ten. #line:ep4_0081
    <<Emotion 5>>
    {$PlayerName}: That's — you can see the whole street breathing. How did you make it look like that? #line:ep4_0082
    <<Scene 7>>
    <<Actor 1 9>>
    Yan: Waited. Light does the work. I just stand where it's going to be. You'd know, if you'd been here at ten. #line:ep4_0083
    <<Actor 1 0>>
    Yan: It's fine. You had a lecture. I had a roof. Next time I'll send a seat reservation. Row C. #line:ep4_0084
    <<Emotion 5>>
    {$PlayerName}: How do you know about row C? #line:ep4_0085
    <<Actor 1 7>>
    Yan: Everybody knows about row C. Julius has done row C since we were twelve. Go home. You look like a reception. #line:ep4_0086
    <<Emotion 7>>
    {$PlayerName}: What does a reception look like? #line:ep4_0276
    <<Actor 1 9>>
    Yan: Tired. Polite. Slightly sticky. Mind the bottom rung. #line:ep4_0277
    <<Actor 0 0>>
    He says it lightly. He doesn't look at her when he says it. She climbs down with the picture of the street stuck behind her eyes. #line:ep4_0087
    <<music_fade>>
    <<jump Episode_4_Street>>
<<endif>>
Eight o'clock. The ladder behind the bins is steadier than it looks. At the top\: a picnic blanket, a tripod, two cans of cold tea, and the sky. #line:ep4_0088
<<Actor 1 1>>
Yan: You came. Good. Rule one of rooftops: don't look down. #line:ep4_0089
<<Actor 1 9>>
Yan: Rule two: I made rule one up just now. Look wherever you like. It's your street. #line:ep4_0090
<<Actor 1 1>>
Yan: Tea. Cold, on purpose. Hot tea on a roof is for amateurs; you spill it and it's a whole thing. #line:ep4_0289
<<Emotion 2>>
{$PlayerName}: You've thought about this. #line:ep4_0290
<<Actor 1 9>>
Yan: I've spilt a lot of tea. #line:ep4_0278
<<Actor 1 5>>
Yan: You brought homework. To a roof. Nobody's ever brought reading up here. #line:ep4_0232
<<Emotion 6>>
{$PlayerName}: A friend lent me his notebooks. City gardens. There's a snail on page forty. #line:ep4_0233
<<Actor 1 7>>
Yan: Gardens. Up here there's one. Look, in the gutter\: moss. And that purple thing growing out of the chimney. Nobody planted it. It just decided. #line:ep4_0234
<<Actor 1 0>>
Yan: Your friend should come up one day. Tell it what it's called. It's been waiting. #line:ep4_0235
<<if $third_answer == "heights">>
    <<Emotion 3>>
    She doesn't look anywhere. Her back is against the roof door and her knees have decided, again, before she has. #line:ep4_0091
    <<Emotion 6>>
    {$PlayerName}: I should have said. Heights. I'm — it's heights. I told someone last week. I didn't think I'd have to tell a roof. #line:ep4_0092
    <<Actor 1 5>>
    Yan: Oh. Okay. Okay. Then new rules. Rule one: you stay this side of the chimney. Rule two: you look at me, not at the drop. #line:ep4_0093
    <<Actor 1 0>>
    Yan: There's a flat bit by the water tank. Wall on three sides. Twelve steps. I'll walk on the edge side. You just count. #line:ep4_0094
    Twelve steps, and the whole street on the other side of them. #line:ep4_0095
    -> Let him talk you across, one step at a time. #line:ep4_0096
        <<trait 2 4>>
        <<Emotion 7>>
        {$PlayerName}: Count with me. Out loud. If you make a joke at step six I'm going back down. #line:ep4_0098
        <<Actor 1 1>>
        Yan: One. Two. Three. No jokes. Four. Five. I'm being extremely serious. Six. Look at my stupid face. Seven. #line:ep4_0099
        <<Actor 0 0>>
        At twelve there's a wall at her back and a low parapet in front, and beyond it, Linden Street with every light on, like a held breath. #line:ep4_0100
        <<Actor 1 6>>
        Yan: You did that. I just counted. I'm a very good counter. Don't tell anyone. #line:ep4_0101
    -> Stay by the door; let him bring the view to you. #line:ep4_0097
        <<trait 12 4>>
        <<Emotion 9>>
        {$PlayerName}: No. I'm staying here. You're the photographer. Bring the street to me. #line:ep4_0102
        <<Actor 1 2>>
        Yan: Fair. That's literally my job. Hold on. #line:ep4_0103
        <<Actor 0 0>>
        He takes the camera to the edge, leans out further than she can bear to watch, and comes back to sit beside her against the door. #line:ep4_0104
        <<Actor 1 9>>
        Yan: Delivery. One street, lit, handle with care. Sign here. #line:ep4_0236
<<else>>
    <<if $third_answer == "silence">>
        <<Actor 0 0>>
        Up here the city isn't silent at all. It hums. Buses sigh at the lights; someone three roofs over is practising a trumpet, badly, with feeling. #line:ep4_0105
        <<Actor 1 7>>
        Yan: You went quiet. People go quiet up here. Then they realise it's the loudest place in town, it's just far away. #line:ep4_0106
    <<elseif $third_answer == "ordinary">>
        <<Actor 1 0>>
        Yan: From down there everyone's just a person on a pavement. From up here everyone's a light. Nobody's ordinary from here. Try it. #line:ep4_0107
        <<Emotion 7>>
        She looks. Marco's window, still lit. A bus, lit from inside like a lantern on its side. Somebody's kitchen, and somebody in it, dancing badly, alone. #line:ep4_0237
    <<else>>
        <<Actor 1 0>>
        Yan: Most people come up here and look at the sky. Wrong way. The good stuff's all down there. #line:ep4_0108
        <<Emotion 7>>
        She looks down. Marco's window, still lit. A bus, lit from inside like a lantern on its side. The flower shop, dark, its buckets in for the night. #line:ep4_0238
    <<endif>>
    <<Actor 1 9>>
    Yan: There's the ledge. Wide as a bench. Come and sit. I dare you. You can say no. People never say no to a dare. Interesting, that. #line:ep4_0109
    The ledge\: a foot and a half of old brick, and four floors of air beside it. #line:ep4_0110
    -> Climb up and sit on the ledge beside him. #line:ep4_0111
        <<trait 2 4>>
        <<Emotion 2>>
        {$PlayerName}: Move up, then. And if I fall, I'm haunting your photographs. #line:ep4_0113
        <<Actor 0 0>>
        The brick is still warm from the day. Her legs hang over Linden Street. The street lies below like a map somebody lit by hand. #line:ep4_0114
        <<Actor 1 2>>
        Yan: Haunting my photographs. They'd be better. Everyone'd want one. #line:ep4_0115
        <<Actor 1 7>>
        Yan: Don't look at the drop. Look at the Half Moon. Marco's still in there, counting the buns. He counts them every night. They never go up. #line:ep4_0239
        <<Emotion 2>>
        {$PlayerName}: You spy on Marco. #line:ep4_0240
        <<Actor 1 9>>
        Yan: I observe Marco. Spying needs a plan. I don't do plans. #line:ep4_0241
    -> "No. I'll see it from here." #line:ep4_0112
        <<trait 12 6>>
        <<Emotion 9>>
        {$PlayerName}: No. I can see fine from here, and I like my legs attached to the rest of me. #line:ep4_0116
        <<Actor 1 5>>
        Yan: Huh. No one's ever said no. I've been daring people onto that ledge for three years. #line:ep4_0117
        <<Actor 1 1>>
        Yan: I like it. You're the first person who's come up here and not done what I said. Sit there. I'll come to you. #line:ep4_0118
        <<Actor 0 0>>
        He does, with the camera and both cans of tea, and sits down beside her on the roof felt, an arm's length from the view. #line:ep4_0242
        <<Actor 1 9>>
        Yan: Rule three of rooftops: whoever says no gets the colder tea. That's a reward. Trust me. #line:ep4_0243
<<endif>>
<<Actor 1 7>>
Yan: Look. I took one while you weren't watching. Don't be angry. Be angry after. #line:ep4_0119
<<Cutscene 2 true>>
<<ToGallery>>
<<Actor 0 0>>
On the little screen\: Linden Street at night, every window lit, and at the edge of the frame, her, looking at it as if she has just been told a secret. #line:ep4_0120
<<Emotion 5>>
{$PlayerName}: That's me. I look like — I don't look like that. #line:ep4_0121
<<Scene 7>>
<<Actor 1 9>>
Yan: You do from here. That's the whole trick. Stand in the right place and people look like what they are. #line:ep4_0122
<<Actor 1 0>>
Yan: So. You were meant to bring a question. Not about the ladder. I'm waiting. #line:ep4_0244
<<Emotion 7>>
{$PlayerName}: Why at night? Everyone else photographs the street in the day, when you can see it. #line:ep4_0245
<<Actor 1 7>>
Yan: In the day it's a street. At night it's everyone who lives on it. Every lit window's somebody staying up for something. #line:ep4_0291
<<Emotion 7>>
{$PlayerName}: And what are you staying up for? #line:ep4_0292
<<Actor 1 9>>
Yan: The light. Obviously. What else is there. #line:ep4_0246
<<Actor 1 0>>
Yan: I'm putting the street together. All of it, at night, from the roofs. One day it's a show at the gallery. One day. I say that every year. #line:ep4_0123
<<Emotion 7>>
{$PlayerName}: Grant said my drawings needed to be closer. You're the furthest-away photographer I've ever met, and your street looks closer than mine. #line:ep4_0124
<<Actor 1 7>>
Yan: Distance isn't the thing. Paying attention is the thing. I just do it from up here because nobody asks me to stay for dinner. #line:ep4_0125
<<Actor 0 0>>
He says it like a joke. She waits. He looks at the street, and after a while the joke gives up and goes away. #line:ep4_0126
<<Actor 1 3>>
Yan: That came out truer than I meant. Rule four of rooftops: you say stupid things up here. It's the altitude. #line:ep4_0127
<<Emotion 1>>
{$PlayerName}: Then I'll pretend it was the altitude. #line:ep4_0279
<<Actor 1 1>>
Yan: Thanks. That's the nicest thing anyone's pretended for me. #line:ep4_0280
<<Actor 0 0>>
At the university end of the street, a big glass foyer is still lit. Tiny figures in good coats move behind it. Yan watches them for a moment. #line:ep4_0128
<<Actor 1 0>>
Yan: Aldine's talking tonight. About the future. He always did like the future. It's the one place his dad hasn't built anything yet. #line:ep4_0129
<<Emotion 7>>
{$PlayerName}: You know Julius? #line:ep4_0130
<<Actor 1 7>>
Yan: Knew. Long story. Short ending. It's late. The last bus goes at one. Or — #line:ep4_0131
<<set $Price to 25>>
Yan: Or the sun comes up at ten to seven, right over the river. I've got cold tea and a blanket. Your call. #line:ep4_0132
-> Stay for the sunrise. #line:ep4_0133:buy_sunrise_yan
    <<AddActorSympathy 1 6>>
    <<trait 11 6>>
    <<Emotion 6>>
    {$PlayerName}: Ten to seven. I'm holding you to the minute. #line:ep4_0136
    <<Actor 1 5>>
    Yan: Really? Okay. Okay. Nobody stays. I'll have to — here. Blanket. The tea is disgusting. It's traditional. #line:ep4_0137
    <<Actor 0 0>>
    The night is long and cold and short. They talk in the dark about nothing, then about everything, passing the can of tea back and forth. #line:ep4_0138
    <<Actor 1 7>>
    Yan: My name's not really Yan, you know. School football shirt. They printed it wrong. I was twelve, and it stuck, and I let it. #line:ep4_0139
    <<Emotion 7>>
    {$PlayerName}: What's your real name? #line:ep4_0140
    <<Actor 1 9>>
    Yan: Sunrise first. Then maybe. Names are a daytime thing. #line:ep4_0141
    <<Actor 0 0>>
    At four the trumpet three roofs away stops. At five a baker's van. At six, the sky over the river goes from ink to grey to a thin line of gold. #line:ep4_0142
    <<Actor 1 1>>
    Yan: There. Ten to seven. Don't take a picture. Just look. I'll take the picture. #line:ep4_0143
    <<Sound "camera">>
    <<Emotion 1>>
    {$PlayerName}: You said you wouldn't take a picture. #line:ep4_0144
    <<Actor 1 2>>
    Yan: I said don't YOU take one. Different rule. Rule five. #line:ep4_0145
    <<Actor 1 6>>
    Yan: Thanks for staying. People don't, usually. I'm usually the one who — anyway. Thanks. #line:ep4_0146
    <<Emotion 1>>
    {$PlayerName}: You still owe me a name. #line:ep4_0147
    <<Actor 1 9>>
    Yan: Next sunrise. Gives you a reason. #line:ep4_0148
-> Catch the last bus home. #line:ep4_0134
    <<trait 8 3>>
    <<Emotion 1>>
    {$PlayerName}: The last bus. I've got Grant at nine and he can smell a sleepless student from the corridor. #line:ep4_0149
    <<Actor 1 1>>
    Yan: Sensible. I'll walk you to the ladder. Rule six: the ladder is worse going down. I didn't make that one up. #line:ep4_0150
    <<Actor 0 0>>
    It is worse going down. He holds the top of it and talks the whole way, about nothing, so that she has something to listen to that isn't her knees. #line:ep4_0247
    <<Actor 1 0>>
    Yan: Bottom rung's loose. Skip it. Everybody forgets the bottom rung. #line:ep4_0248
    <<Emotion 2>>
    {$PlayerName}: Made it. Is that rule seven? #line:ep4_0249
    <<Actor 1 9>>
    Yan: That's just advice. Rules cost extra. #line:ep4_0281
    <<Emotion 1>>
    {$PlayerName}: Goodnight, Yan. #line:ep4_0282
    <<Actor 1 0>>
    Yan: Night. Yours is the bus with the lights on. Can't miss it. #line:ep4_0293
    <<Emotion 2>>
    {$PlayerName}: They all have the lights on, Yan. #line:ep4_0294
    <<Actor 1 9>>
    Yan: Then you can't miss any of them. #line:ep4_0250
    <<Actor 0 0>>
    From the back seat of the night bus she looks up. The roof is dark but for one small light moving along the edge, taking a last picture of the street she just left. #line:ep4_0251
-> Ask him to walk you to your door. #line:ep4_0135
    <<trait 1 3>>
    <<Emotion 6>>
    {$PlayerName}: Walk me to the night bus? It's three hundred steps. I just want the three hundred steps. #line:ep4_0151
    <<Actor 1 5>>
    Yan: Three hundred steps. I can do three hundred steps. #line:ep4_0152
    <<Actor 1 7>>
    Yan: Most people ask for the photo. You asked for the walk. #line:ep4_0283
    <<Emotion 6>>
    {$PlayerName}: The photo I've got already. The walk I'd have to remember. #line:ep4_0295
    <<Actor 1 6>>
    Yan: Huh. Okay. I'll walk slower, then. Give you more to remember. #line:ep4_0284
    <<Actor 0 0>>
    He does them slowly, hands in pockets, talking about light. At the bus stop he nods once and goes, fast, like someone who has stayed too long. #line:ep4_0153
    <<Phone 1>>
    <<Sound "message">>
    <<Emotion 5>>
    The bus hasn't even come when her phone buzzes\: a picture of her at the bus stop, taken from the corner, and under it, "Forgot to ask first. Asking now. Keep or delete?" #line:ep4_0252
    <<Emotion 1>>
    {$PlayerName}: "Keep. And next time, ask before." #line:ep4_0253
    <<Emotion 2>>
    The answer is one word, and it takes him four minutes\: "Deal." #line:ep4_0296
    <<Emotion 1>>
    Four minutes for one word. She decides not to ask what the other words were. #line:ep4_0254
    <<Phone 0>>
<<music_fade>>
<<jump Episode_4_Street>>
===
title: Episode_4_Street
---
<<Scene 1>>
<<Music 2>>
<<JuliusStyle 1>>
<<Actor 0 0>>
<<if visited("Episode_4_Lecture")>>
    Twenty past one. At the foot of the ladder, under the one working street lamp, someone is waiting with two paper cups. #line:ep4_0154
    <<Actor 2 7>>
    Julius: The kiosk by the station serves coffee until two and regret until dawn. I brought you the first. I am the second. #line:ep4_0155
    <<Emotion 5>>
    {$PlayerName}: How did you know where I was? #line:ep4_0156
    <<Actor 2 0>>
    Julius: You left a note about parking, and there is one roof on Linden Street that has had a light on it every night for three years. I can count. #line:ep4_0157
    <<Actor 2 3>>
    Julius: I don't blame you. It was a dreadful reception. I would have climbed out of it myself if I had known where the ladder was. I used to. #line:ep4_0158
    <<Emotion 7>>
    {$PlayerName}: You used to? #line:ep4_0159
    <<Actor 2 7>>
    Julius: Another evening. It has been a long one and I'm still wearing a name badge. Allow me at least to walk you home. #line:ep4_0160
    <<set $Price to 25>>
    Julius: Or — forgive me — the sun rises over the river end of this street in about five hours, and I have never once stayed up to see it. You may overrule me. #line:ep4_0161
    -> Stay for the sunrise. #line:ep4_0162:buy_sunrise_julius
        <<AddActorSympathy 2 6>>
        <<trait 11 6>>
        <<Emotion 1>>
        {$PlayerName}: I'm not overruling you. Five hours. But you're taking the badge off. #line:ep4_0165
        <<Actor 2 2>>
        Julius: Done. Look at that. A man without a name. #line:ep4_0166
        <<Actor 0 0>>
        They walk to the end of Linden Street, where it runs out into steps above the river, and sit on the top one with the coffee going cold. #line:ep4_0167
        <<Actor 2 7>>
        Julius: I wrote the lecture in four drafts. The first had the answer in it. The future, I mean. My father read it and said, "Not yet." #line:ep4_0168
        <<Emotion 7>>
        {$PlayerName}: And what was the answer? #line:ep4_0169
        <<Actor 2 3>>
        Julius: Something I'm not sure I believe anymore. I'll tell you when I know which way I believe it. That's a promise, not a dodge. Hold me to it. #line:ep4_0170
        <<Actor 0 0>>
        The hours go. He tells her about a play he saw at fifteen that made him want to write things. She tells him about the paper star in her window. #line:ep4_0171
        <<Actor 2 6>>
        Julius: I haven't told anyone about the writing. It isn't the sort of thing an Aldine does. We build car parks. #line:ep4_0172
        <<Actor 0 0>>
        At ten to seven the river turns silver, then gold. Julius has stopped talking. It is, she guesses, the first time in his life he hasn't prepared for something. #line:ep4_0173
        <<Actor 2 1>>
        Julius: Oh. That's — no. I have no sentence for that. How extraordinary. I've lived here twenty-four years. #line:ep4_0174
        <<Emotion 6>>
        {$PlayerName}: You're allowed not to have a sentence. #line:ep4_0175
        <<Actor 2 6>>
        Julius: Apparently. Thank you for staying. I don't usually get asked to stay. I usually arrange it. #line:ep4_0176
    -> Let him walk you home. #line:ep4_0163
        <<trait 1 3>>
        <<Emotion 1>>
        {$PlayerName}: Walk me home. And tell me one thing about the lecture that wasn't in the lecture. #line:ep4_0177
        <<Actor 2 7>>
        Julius: One thing. Very well. I wrote it four times, and the best version is in the bin, and my father has never seen it. #line:ep4_0178
        <<Emotion 7>>
        {$PlayerName}: Why the bin? #line:ep4_0255
        <<Actor 2 3>>
        Julius: Because it said what I meant. My father prefers what he means. It saves time. #line:ep4_0256
        <<Actor 0 0>>
        At her door he waits until the light in the stairwell comes on before he goes, the way a person does who has been taught to. #line:ep4_0179
    -> "Goodnight, Julius. I'll find my own way." #line:ep4_0164
        <<trait 12 4>>
        <<Emotion 9>>
        {$PlayerName}: The taxi rank is right there, I know my own way, and you still have a badge on. Goodnight, Julius. #line:ep4_0180
        <<Actor 2 1>>
        Julius: Goodnight. I shall watch you as far as the taxi rank, for safety. Purely civic. #line:ep4_0181
        <<Emotion 2>>
        {$PlayerName}: Civic. Is that what the Aldine Group calls it? #line:ep4_0285
        <<Actor 0 0>>
        He does, too, at a civic distance, hands behind his back like a man inspecting a very small parade. #line:ep4_0257
        <<Emotion 2>>
        From the taxi she waves. He bows, slightly, and very nearly walks into the one working street lamp. #line:ep4_0258
    <<Actor 0 0>>
    However the night ends, the morning comes anyway, grey and punctual. Ten past eight, and the Half Moon is opening its shutters. #line:ep4_0259
    <<Actor 2 1>>
    Julius: Good morning. I've come for the flat white I don't drink. After a night like that, a man should keep at least one of his habits. #line:ep4_0260
    <<Emotion 2>>
    {$PlayerName}: You look like you slept on a lectern. #line:ep4_0261
    <<Actor 2 9>>
    Julius: On a sofa, under the fourth draft of the lecture. It makes a very thin blanket. The paragraph about kerbs kept my feet warm. #line:ep4_0262
<<else>>
    Next morning, ten past eight. Linden Street in grey light, the Half Moon opening its shutters, and a man in a navy blazer who does not look up at the roof across the street. #line:ep4_0182
    <<Actor 2 0>>
    Julius: Good morning. The lecture went very well, thank you for asking. Row C was extremely attentive. It didn't move once. #line:ep4_0183
    <<Emotion 6>>
    {$PlayerName}: Julius, I'm sorry. I — #line:ep4_0184
    <<Actor 2 7>>
    Julius: Don't. You were invited to two places and you went to one. That is how evenings work. I simply hadn't expected to find it so instructive. #line:ep4_0185
    <<Actor 2 9>>
    Julius: And from the look of you, either you slept on a roof or a roof slept on you. He still has the blanket, then. The tartan one. #line:ep4_0186
    <<Emotion 5>>
    {$PlayerName}: How do you know about the blanket? #line:ep4_0187
    <<Actor 2 3>>
    Julius: I know about a great many things on that roof. Some of them were mine once. Another time, perhaps. I have a flat white not to drink. #line:ep4_0188
    <<Actor 0 0>>
    Ten past eight. The Half Moon opens its shutters. Julius is outside it, as every morning, for the flat white he won't drink, and so, on far too little sleep, is she. #line:ep4_0189
    <<Actor 7 1>>
    Marco: The flat white, for the man who never drinks it. And for you, a double, because you have the face of a person who has been on a roof. #line:ep4_0263
    <<Emotion 5>>
    {$PlayerName}: Does everyone on this street know about the roof? #line:ep4_0264
    <<Actor 7 2>>
    Marco: Everyone on this street has been on that roof. Me, in 1998. It was a different roof then. Younger. More forgiving. #line:ep4_0265
    <<Actor 2 7>>
    Julius: I never saw the point of climbing up to look at a street one could simply walk down. #line:ep4_0266
    <<Actor 2 3>>
    Julius: That is what I used to say, at least. It sounded better at fifteen. #line:ep4_0286
    <<Emotion 7>>
    {$PlayerName}: How was the lecture? Really? #line:ep4_0287
    <<Actor 2 9>>
    Julius: I said "potential" eleven times. A man from the council counted them for me afterwards, as a favour. #line:ep4_0297
    <<Emotion 2>>
    {$PlayerName}: And row C? It really didn't move? #line:ep4_0298
    <<Actor 2 1>>
    Julius: Not once. I checked on it during the questions. It sends its regards, and it would like to know whether you'll be needing it again. #line:ep4_0267
<<endif>>
<<Actor 0 0>>
<<Sound "footsteps">>
Then, along the street, a white van parks on the pavement outside the flower shop. Two men get out with a measuring wheel and a clipboard. #line:ep4_0190
<<Actor 0 0>>
On the van's side\: a tall A in a square. They start at number two and begin walking the street, counting it. #line:ep4_0191
<<Actor 7 4>>
Marco: They are measuring my café. Nobody measures my café. My café is exactly the size of a good espresso, and not one centimetre more. #line:ep4_0268
<<Actor 0 0>>
The wheel clicks past the Half Moon's step, past the flower shop's buckets, past the bus stop she drew twelve times from across the road. #line:ep4_0269
<<Actor 2 5>>
Julius: That's — they're not supposed to — the survey was for spring. #line:ep4_0192
<<Emotion 7>>
{$PlayerName}: Julius. What are they measuring? #line:ep4_0193
<<Actor 2 3>>
Julius: I don't know. I should know. That's precisely the problem. #line:ep4_0194
<<Emotion 9>>
Closer, Grant said. She takes out her sketchbook, crosses the road, and starts drawing the men with the wheel, near enough that one of them asks her what she is doing. #line:ep4_0288
<<Emotion 9>>
{$PlayerName}: A portrait. Of the street. You're in it now, I'm afraid. #line:ep4_0270
<<music_fade>>
===
