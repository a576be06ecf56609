title: Episode_3
---
<<Scene 10>>
<<Music 2>>
<<Actor 0 0>>
Eight fifty-seven on a Thursday. The library closes at nine, and the overdue books weigh more than they did on Monday. #line:ep3_0001
<<Sound "footsteps">>
The reading room is empty\: one green lamp, one returns desk, and under it a dog, asleep, with one ear standing up. #line:ep3_0002
<<Emotion 5>>
{$PlayerName}: That is not a library book. #line:ep3_0003
<<HenryStyle 1>>
<<Actor 3 5>>
Henry: He isn't! He's Pickle. He's a foster. He's also, strictly speaking, not here. #line:ep3_0004
<<Actor 3 6>>
Henry: He howls when I leave him alone (it's a known thing, the shelter has a form for it), so I bring him. Quietly. Sorry. You didn't come to hear about the form. #line:ep3_0005
<<Emotion 1>>
{$PlayerName}: I came to return these. Before the fines learn to walk. #line:ep3_0006
<<Actor 3 1>>
Henry: Oh, the locker books! You carried them all the way back. That's very — most people just leave them on the steps and run. #line:ep3_0007
<<Actor 0 0>>
Pickle wakes, inspects the books one by one, and sneezes on the top one, which is about bees. #line:ep3_0145
<<Emotion 2>>
{$PlayerName}: I think he's reviewing them. #line:ep3_0146
<<Actor 3 2>>
Henry: He's a harsh critic. He ate a whole shelf of poetry in March. We don't talk about March. #line:ep3_0147
<<Actor 3 7>>
Henry: These go downstairs, to Local History. Come and see, it's the best room in the building. (I'm biased. I'm the only person who goes there.) #line:ep3_0008
<<Actor 0 0>>
<<Sound "footsteps">>
Down a spiral staircase, past a sign that says STAFF ONLY in three fonts, into a low room of maps and rain. #line:ep3_0009
<<Sound "door">>
Upstairs, something heavy clicks. Then something else clicks. Then the lamp at the top of the stairs goes out. #line:ep3_0010
<<Actor 3 5>>
Henry: Ah. That was nine o'clock. #line:ep3_0011
<<Emotion 5>>
{$PlayerName}: What does nine o'clock do, exactly? #line:ep3_0012
<<Actor 3 6>>
Henry: It locks every door in the building from a computer in another building. The computer has never once listened to me. I did write to it. Well, to its department. #line:ep3_0013
<<Emotion 7>>
{$PlayerName}: There's a number on the door, isn't there. There's always a number. #line:ep3_0014
<<Phone 1>>
<<Sound "phone_ring">>
<<Actor 0 0>>
A recorded voice thanks her for her patience four times. A real one, at last, promises someone with a key at six. #line:ep3_0015
<<Emotion 4>>
{$PlayerName}: Six. In the morning. #line:ep3_0016
<<Emotion 7>>
{$PlayerName}: I'd better tell Mum. She's on nights. She'll be thrilled to have something to worry about that isn't a ward. #line:ep3_0054
<<Phone 1>>
<<Sound "message">>
<<Actor 0 0>>
{$PlayerName}: "Locked in the library till 6. Safe. There's a librarian and a dog. Don't wait up." #line:ep3_0130
Mum: "Drink water. Don't sit on cold floors. Is the librarian nice? Is the dog nice? Answer both." #line:ep3_0131
<<Phone 0>>
<<Emotion 2>>
{$PlayerName}: She wants to know if you're nice. #line:ep3_0132
<<Actor 3 6>>
Henry: Tell her — no, don't tell her anything I say, I'll say something about ventilation. #line:ep3_0133
<<Phone 0>>
<<Actor 3 3>>
Henry: I'm so sorry. This is entirely my fault. Well, the computer's, but I invited you downstairs, and I brought a dog, and — #line:ep3_0017
<<Actor 0 0>>
At ten the lights drop to a dim green glow. Above them, the skylight starts to drip into a map drawer. #line:ep3_0018
<<Actor 3 7>>
Henry: Energy saving. I have a torch. And a bucket. And a thermos, and a tin of biscuits, and a dog. It's nearly a plan. #line:ep3_0019
<<Emotion 2>>
{$PlayerName}: You are the best-equipped person ever to be locked in anywhere. #line:ep3_0020
<<Actor 3 6>>
Henry: Scouts. Eleven years. (I never got the knots badge. I still think about it.) #line:ep3_0021
<<Emotion 9>>
{$PlayerName}: Eleven years and no knots badge. What did they give you instead? #line:ep3_0161
<<Actor 3 2>>
Henry: "Most Improved at Apologising". It was meant as a joke. I sewed it on anyway. #line:ep3_0162
<<Emotion 1>>
{$PlayerName}: Well. I've always wanted to see what a library does at night. #line:ep3_0159
<<Actor 3 1>>
Henry: Mostly it creaks. And drips. And then, around midnight, it gets rather beautiful. You'll see. Sorry. I mean — you'll see. #line:ep3_0160
<<music_fade>>
<<jump Episode_3_Stacks>>
===
title: Episode_3_Stacks
---
<<Scene 10>>
<<Music 3>>
<<HenryStyle 1>>
<<Actor 0 0>>
Torchlight on the shelves. Rain ticking into the bucket. Pickle asleep across both of their feet, as if to keep them there. #line:ep3_0022
<<Actor 3 7>>
Henry: Did you know this room has every map of Linden Street since 1820? The bakery was a stable. The café was a bank. My grandfather's shop was, briefly, a dentist. #line:ep3_0023
<<Emotion 1>>
{$PlayerName}: You know a lot about one street. #line:ep3_0024
<<Actor 3 6>>
Henry: I know a lot about a lot of things nobody asks about. It's a flaw. Mum says it's a gift, but she says that about the flaws. #line:ep3_0025
<<Actor 0 0>>
A drip finds the back of her neck. Henry moves the bucket six inches, then moves it back, then gives her his own chair. #line:ep3_0134
<<Emotion 7>>
{$PlayerName}: What's the thesis actually about? Everyone says "city gardens" like it's one thing. #line:ep3_0135
<<Actor 3 5>>
Henry: It's — you want to know? Oh. Right. The gardens nobody planted. Moss on bus shelters, buddleia on railway bridges, a fig tree in a car park off the ring road. #line:ep3_0136
<<Actor 3 1>>
Henry: Cities grow things whether we let them or not. I'm counting what grows when nobody's looking. It's mostly pigeons and hope. #line:ep3_0137
<<Actor 3 7>>
Henry: Can I ask you something? You can absolutely not answer. The dark makes people honest, I think (there's probably a study; there's always a study). #line:ep3_0026
<<Actor 3 0>>
Henry: What are you afraid of? Really afraid. Not spiders. #line:ep3_0027
-> "Heights. Balconies, ladders, the top deck of the bus. All of it." #line:ep3_0028
    <<set $third_answer to "heights">>
    <<AddActorSympathy 3 4>>
    <<trait 3 5>>
    <<Emotion 6>>
    {$PlayerName}: I moved to a city of tall buildings and I still sit downstairs on the bus. My knees know before I do. #line:ep3_0031
    <<Actor 3 5>>
    Henry: The top deck? But the top deck is the best — sorry. That's not helpful. That's the opposite of helpful. #line:ep3_0032
    <<Actor 3 1>>
    Henry: Thank you for telling me. I'll remember. We'll keep to ground floors. Basements, even. We're good at basements. #line:ep3_0033
    <<Emotion 2>>
    {$PlayerName}: You're very good at basements. You've locked us in one. #line:ep3_0163
    <<Actor 3 6>>
    Henry: The computer locked us in. I only chose the floor. (Below ground is the safest place in most buildings, for what it's worth. Statistically. Probably.) #line:ep3_0164
    <<Actor 0 0>>
    Pickle, as if he has been told, shuffles up and lies across her knees like a warm sandbag. Her shoulders come down an inch. #line:ep3_0165
-> "Silence. Rooms like this, when nobody talks. I start filling them." #line:ep3_0029
    <<set $third_answer to "silence">>
    <<AddActorSympathy 3 4>>
    <<trait 3 4>>
    <<trait 8 5>>
    <<Emotion 3>>
    {$PlayerName}: Mum worked nights when I was little. The flat was so quiet I used to talk to the fridge. I got very good at talking. #line:ep3_0034
    <<Actor 3 7>>
    Henry: You're not filling it now, you know. You've been quiet for a whole minute. It was a nice minute. #line:ep3_0035
    <<Actor 0 0>>
    For a while neither of them says anything. The rain keeps the time. It is, she finds, bearable. Almost good. #line:ep3_0036
    <<Actor 3 1>>
    Henry: I talk to the shelves, when it's like this. Not the fridge. The shelves. So we're even. #line:ep3_0166
    <<Emotion 2>>
    {$PlayerName}: What do you say to them? #line:ep3_0167
    <<Actor 3 6>>
    Henry: "Good evening." "Sorry." Mostly "sorry". They've never once answered back, which is more than I can say for the computer. #line:ep3_0168
-> "Being ordinary. Coming all this way and turning out to be just... fine." #line:ep3_0030
    <<set $third_answer to "ordinary">>
    <<AddActorSympathy 3 4>>
    <<trait 3 4>>
    <<trait 5 5>>
    <<Emotion 7>>
    {$PlayerName}: A nice job, a nice flat, nice photographs that nobody looks at twice. Everybody's second thought. #line:ep3_0037
    <<Actor 3 5>>
    Henry: You picked the one street the whole class laughed at. Ordinary people pick the cathedral. #line:ep3_0038
    <<Actor 3 1>>
    Henry: Nobody ordinary ever carried overdue books back through the rain, either. I've worked here four years. I'd know. #line:ep3_0039
    <<Emotion 6>>
    {$PlayerName}: Four years on a library desk and you've never met an ordinary person? #line:ep3_0169
    <<Actor 3 7>>
    Henry: Never. I've checked. People come in for a tax guide and leave with a book about volcanoes. Nobody is only what they came in for. #line:ep3_0170
    <<Actor 3 6>>
    Henry: Sorry. That was nearly a speech. I'll stop before it becomes a pamphlet. #line:ep3_0171
<<Actor 0 0>>
The torch flickers. Henry taps it against his knee until it agrees to stay on. #line:ep3_0040
-> Ask him what he's afraid of. #line:ep3_0041
    <<AddActorSympathy 3 4>>
    <<trait 4 6>>
    <<Emotion 1>>
    {$PlayerName}: Your turn. Not spiders. #line:ep3_0043
    <<Actor 3 6>>
    Henry: Oh. I — nobody ever asks the second half. Right. Fair. Give me a moment. #line:ep3_0044
    <<Actor 3 7>>
    Henry: That I'll keep saying yes. To the shelter, to the desk, to the shop, to everyone. And one day I'll need to say no, and I won't know how. #line:ep3_0045
    <<Actor 3 3>>
    Henry: That's the whole of it. It sounds smaller out loud. It isn't smaller at three in the morning. #line:ep3_0046
    <<Emotion 1>>
    {$PlayerName}: Then practise on me. Ask me if I want a biscuit. #line:ep3_0047
    <<Actor 3 2>>
    Henry: Would you like a — no. No, you can't have one. (That was awful. I'm giving you one anyway.) #line:ep3_0048
    <<Emotion 2>>
    {$PlayerName}: That was terrible. Do it again tomorrow. And the day after. #line:ep3_0172
    <<Actor 3 1>>
    Henry: Practice. Yes. One refused biscuit a day, until I'm a man who can say no to a form. (The shelter has forty-one forms. I've counted.) #line:ep3_0173
-> Let him keep his for another night. #line:ep3_0042
    <<trait 1 3>>
    <<Emotion 1>>
    {$PlayerName}: You don't owe me one back. It isn't a trade. #line:ep3_0049
    <<Actor 3 1>>
    Henry: That's kind. Most things are a trade, in my experience. Well. Biscuits are. Here. #line:ep3_0050
    <<Actor 0 0>>
    He looks at her a moment longer than the biscuit needs, then back at the shelves, as if they might have an opinion. #line:ep3_0154
    <<Actor 3 6>>
    Henry: Another night, then. I'll hold you to that. Politely. #line:ep3_0155
    <<Actor 0 0>>
    The rain keeps time for them a while. Pickle turns over in his sleep and sighs like an old man reading the paper. #line:ep3_0174
    <<Emotion 7>>
    {$PlayerName}: Is he always this calm? #line:ep3_0175
    <<Actor 3 1>>
    Henry: Only when everyone he likes is in one room. It doesn't happen often. Tonight it happened by accident, which is how the good things go, mostly. #line:ep3_0176
    <<Emotion 6>>
    {$PlayerName}: He's known me for an hour. #line:ep3_0177
    <<Actor 3 2>>
    Henry: He decides quickly. I don't know where he gets it. Not from me. #line:ep3_0178
<<Actor 0 0>>
Henry pulls a wide, flat drawer open, and the torch finds Linden Street in 1903\: every shop drawn by hand, every name written in ink. #line:ep3_0148
<<Emotion 5>>
{$PlayerName}: Number fourteen. "Okoro" — no, "Oakley, Seedsman". It was a flower shop even then. #line:ep3_0149
<<Actor 3 5>>
Henry: It was? I've looked at this map fifty times and never — oh. Oh, he'd have loved that. #line:ep3_0150
<<Emotion 1>>
{$PlayerName}: Can I photograph it? For the project. The street before, and the street now. #line:ep3_0151
<<Actor 3 1>>
Henry: You can photograph every drawer. I'll hold the torch. I'm an excellent torch-holder. It's my one skill that isn't a fact. #line:ep3_0152
<<Sound "camera">>
<<Actor 0 0>>
Past one, the rain stops. The skylight clears, and there are stars in it, three of them, badly framed. #line:ep3_0051
<<Actor 3 7>>
Henry: The armchairs in Reference are almost soft. Or there's tea. My grandfather's ginger. It's been in this thermos since 1997 in spirit. #line:ep3_0052
<<set $Price to 20>>
Henry: I don't mind which. Entirely your call. I mean that. #line:ep3_0053
-> Share Henry's thermos and stay up until dawn. #line:ep3_0054:buy_thermos
    <<AddActorSympathy 3 6>>
    <<trait 11 6>>
    <<Emotion 1>>
    {$PlayerName}: Pour. We've got five hours and a skylight. It would be rude to sleep through it. #line:ep3_0057
    <<Actor 3 5>>
    Henry: Really? I mean — yes. Good. One cup, it's the lid, we'll have to share. I'll turn it round. Hygiene. #line:ep3_0058
    <<Actor 0 0>>
    They lie on the floor between Local History and Maps, shoulder to shoulder, Pickle snoring across both their knees. #line:ep3_0059
    <<Actor 3 7>>
    Henry: He made this tea every night in the shop. Ginger, lemon, far too much honey. He said the flowers liked the smell. #line:ep3_0060
    <<Emotion 7>>
    {$PlayerName}: Did they? #line:ep3_0061
    <<Actor 3 2>>
    Henry: No idea. They never said. He talked to them anyway. Every morning: "Good morning, you lot." I still do it. Don't tell anyone. #line:ep3_0062
    <<Emotion 2>>
    {$PlayerName}: Your secret is safe with me and a dog who eats socks. #line:ep3_0063
    <<Actor 0 0>>
    They talk about everything and its opposite\: the best bus route, the worst poem, whether a map is a kind of photograph. #line:ep3_0064
    <<Actor 3 6>>
    Henry: I've never stayed up all night with someone. Not on purpose. Exams don't count. Exams aren't someone. #line:ep3_0065
    <<Actor 0 0>>
    Around five, the square of sky above them turns grey, then pearl, then a pink that shows on the wet glass like a bruise healing. #line:ep3_0066
    <<Emotion 6>>
    {$PlayerName}: Henry. Look up. #line:ep3_0067
    <<Actor 3 5>>
    Henry: Oh. Oh, that's — I've worked here four years and I've never once seen it do that. #line:ep3_0068
    <<Actor 3 1>>
    Henry: I'm glad it was you. Locked in, I mean. If I was going to be locked in with anyone. That came out better in my head. #line:ep3_0069
    <<Emotion 1>>
    {$PlayerName}: It came out fine. #line:ep3_0070
    <<Actor 0 0>>
    She falls asleep for the last ten minutes with her head on his shoulder. He doesn't move once. Pickle takes the credit. #line:ep3_0071
-> Take an armchair and get some sleep. #line:ep3_0055
    <<trait 12 3>>
    <<Emotion 1>>
    {$PlayerName}: Armchair. If I'm going to be locked in, I'm going to be rested and furious in the morning. #line:ep3_0072
    <<Actor 3 2>>
    Henry: Very sensible. I'll keep watch. Against what, I don't know. Late fines. #line:ep3_0073
    <<Actor 0 0>>
    She sleeps better than she expected. When she wakes, there is a cardigan over her that she did not bring. #line:ep3_0074
    <<Emotion 6>>
    {$PlayerName}: Henry. Is this your cardigan? #line:ep3_0156
    <<Actor 3 6>>
    Henry: It was cold. You were cold. I asked, but you were asleep, so technically you didn't say no. Sorry. Keep it till we're out. #line:ep3_0157
    <<Emotion 1>>
    {$PlayerName}: Did you keep watch all night? #line:ep3_0179
    <<Actor 3 7>>
    Henry: Mostly. I read the whole of "Bridges: A History". (There's a bridge in Norway they built twice, because the first one faced the wrong way. I thought of you. Not because — sorry.) #line:ep3_0180
    <<Emotion 2>>
    {$PlayerName}: Because I'd face the wrong way? #line:ep3_0181
    <<Actor 3 6>>
    Henry: Because you'd find it funny. I was right; you're laughing. I'll put that in the returns, as evidence. #line:ep3_0182
    <<Actor 0 0>>
    Above them the skylight has gone from black to grey. Somewhere in the building a pipe knocks twice, politely, like a neighbour. #line:ep3_0183
    <<Actor 3 1>>
    Henry: The cardigan suits you, for what it's worth. Better than it suits me. It's been waiting years for somebody it suits. #line:ep3_0184
-> Give Henry the armchair and take the beanbags. #line:ep3_0056
    <<trait 1 3>>
    <<Emotion 9>>
    {$PlayerName}: You've been standing since eight. Armchair. I'll take the children's corner. The beanbags are shaped like frogs. #line:ep3_0075
    <<Actor 3 6>>
    Henry: You're sure? I'll — all right. Thank you. Nobody gives me the chair. Goodnight, {$PlayerName}. #line:ep3_0076
    <<Actor 0 0>>
    She sleeps on a frog. When she wakes, Pickle has claimed the other half of it, and Henry is asleep upright, glasses askew. #line:ep3_0077
    <<Emotion 1>>
    She takes his glasses off before they fall and puts them on the map drawer, folded, lenses up, the way he would. #line:ep3_0158
    <<Actor 0 0>>
    Without them he looks younger, and more tired, and exactly like someone who says yes to everything. #line:ep3_0185
    <<Actor 3 5>>
    Henry: Mm? Oh. Oh no, was I asleep? I was meant to be keeping watch. Against — fines. Where are my — #line:ep3_0186
    <<Emotion 1>>
    {$PlayerName}: Map drawer. Lenses up. #line:ep3_0187
    <<Actor 3 6>>
    Henry: Lenses up. That's how I — nobody's ever folded them for me. That's an oddly big thing to say about glasses. Sorry. Good morning. #line:ep3_0188
    <<Emotion 2>>
    {$PlayerName}: Pickle kept watch. He's very thorough. He watched the inside of his eyelids for five hours. #line:ep3_0189
    <<Actor 3 2>>
    Henry: Good dog. Terrible guard. He'd hold the door for a burglar and ask him to stay for biscuits. #line:ep3_0190
<<Sound "door">>
At six exactly, a door upstairs unlocks, and a security guard in a rain hood looks down the stairs at two people and a dog. #line:ep3_0078
<<Actor 3 6>>
Henry: Morning, Dot. This is exactly what it looks like. Which is to say, a computer. #line:ep3_0079
<<Actor 0 0>>
Dot says nothing at all. Dot has worked nights for twenty years and has seen worse, and also this exact thing, twice. #line:ep3_0153
<<music_fade>>
<<jump Episode_3_Park>>
===
title: Episode_3_Park
---
<<Scene 5>>
<<Music 2>>
<<Actor 0 0>>
<<Sound "birds">>
The park at half past six\: wet grass, a fountain nobody has switched on, and Pickle running in circles as if the world is new. #line:ep3_0080
<<HenryStyle 1>>
<<Actor 3 2>>
Henry: Look at him! Twelve hours in a basement and he thinks he's been given the whole sky. #line:ep3_0081
<<Emotion 2>>
{$PlayerName}: He's running like he owes someone money. #line:ep3_0082
<<Actor 3 1>>
Henry: He's running like nobody's ever told him he can't. Which nobody has. Which is partly my fault. I'm a very bad foster. #line:ep3_0083
<<Actor 0 0>>
Henry shakes a paper bag of biscuits into a dented tin bowl. Pickle arrives at once and sits, nearly, in front of it. #line:ep3_0084
<<Props 2 "Feed the dog">>
<<Actor 3 7>>
Henry: Would you like to do the honours? He's staring at you. He does that with people he's decided about. #line:ep3_0085
-> Put the bowl down and let him eat. #line:ep3_0086
    <<trait 1 5>>
    <<Emotion 1>>
    {$PlayerName}: Breakfast, Pickle. You've earned it. You kept us warm. #line:ep3_0088
    <<Actor 0 0>>
    Pickle eats like a small storm, then leans his whole weight against her ankle, which is the dog word for thank you. #line:ep3_0089
    <<Actor 3 1>>
    Henry: He's never leaned on anyone but me. I'm thrilled. I'm slightly jealous. Mostly thrilled. #line:ep3_0090
    <<Emotion 1>>
    {$PlayerName}: He's heavy, for a small dog. #line:ep3_0191
    <<Actor 3 7>>
    Henry: He's mostly opinion. (About eleven kilos, in fact, but the opinions are dense.) I weigh him on Fridays. He hates Fridays. #line:ep3_0192
    <<Actor 0 0>>
    Pickle finishes, licks the empty bowl twice to make sure, and then licks her shoe, to make sure of that too. #line:ep3_0193
    <<Actor 3 2>>
    Henry: That's a review. Five stars. He's never licked my shoes. I'm going to pretend that doesn't hurt. #line:ep3_0194
-> Hold it up and ask him to wait. #line:ep3_0087
    <<trait 8 6>>
    <<Emotion 7>>
    {$PlayerName}: Sit. Wait. Wait... Good boy. #line:ep3_0091
    <<Actor 0 0>>
    Pickle sits, properly sits, trembling with virtue, and waits until the bowl touches the grass. #line:ep3_0092
    <<Actor 3 5>>
    Henry: He sat! He's never sat. He's sat for me twice, and both times it was on my foot. #line:ep3_0093
    <<Actor 3 2>>
    Henry: You have to tell the shelter. No, I have to tell the shelter. There's a form for it. There's a form for everything. #line:ep3_0094
    <<Emotion 9>>
    {$PlayerName}: Tell them I want a certificate. A small one. With a dog on it. #line:ep3_0195
    <<Actor 3 1>>
    Henry: I'll draw you one. I draw dogs very badly; they all come out looking like loaves. He'll know what it means. #line:ep3_0196
    <<Actor 0 0>>
    Pickle, released, empties the bowl in about four seconds, and then sits again, hopefully, in case sitting produces more. #line:ep3_0197
<<Actor 0 0>>
A street sweeper goes past and nods at Henry as if this happens every week. Henry nods back as if it doesn't. #line:ep3_0138
<<Emotion 7>>
{$PlayerName}: Does the fountain ever actually work? #line:ep3_0139
<<Actor 3 7>>
Henry: Saturdays in summer, noon to four, unless it's windy, when it soaks the bench. There's a man who sits on the bench anyway. He says it's the point. #line:ep3_0140
<<Emotion 2>>
{$PlayerName}: I think I'd like that man. #line:ep3_0208
<<Actor 3 1>>
Henry: Everybody does. He brings a towel. He's the only person in the city who has thought it through. #line:ep3_0209
<<Actor 3 7>>
Henry: Can I show you something? It's on the way. Well, it's on your way if you walk the long way, which I'd recommend, for the light. #line:ep3_0095
<<Emotion 7>>
{$PlayerName}: What is it? #line:ep3_0096
<<Actor 3 6>>
Henry: My grandfather's flower shop. On Linden Street. Number fourteen. I keep it going at weekends. Your street, actually. Well, your project's. #line:ep3_0097
<<Actor 3 1>>
Henry: It's called Okoro and Sons. There were never any sons. He just liked how it sounded. Like a firm. Like something that lasts. #line:ep3_0098
<<Emotion 1>>
{$PlayerName}: Lead the way. Pickle's already going. #line:ep3_0099
<<music_fade>>
<<jump Episode_3_Shop>>
===
title: Episode_3_Shop
---
<<Scene 22>>
<<Music 3>>
<<Actor 0 0>>
<<Sound "door">>
A bell over the door. Buckets of chrysanthemums, cold air, a wall of brown paper, and a smell like a greenhouse after rain. #line:ep3_0100
<<HenryStyle 1>>
<<Actor 3 1>>
Henry: Good morning, you lot. #line:ep3_0101
<<Actor 3 6>>
Henry: Sorry. Habit. He used to say it to them every morning. They seem to like it. (There's no evidence. I still do it.) #line:ep3_0102
<<Emotion 1>>
{$PlayerName}: It's lovely, Henry. It feels like the street's heart is in here somewhere. #line:ep3_0103
<<Actor 3 7>>
Henry: It's the fridge, mostly. The fridge is about a hundred years old and sounds like a heart. It's going to die in a heatwave and take the roses with it. #line:ep3_0104
<<Actor 3 3>>
Henry: I can't do the weekdays. The thesis, the desk, the shelter. So it opens Saturday and Sunday and pretends the rest of the week doesn't happen. #line:ep3_0105
<<Emotion 7>>
{$PlayerName}: Does the street know? #line:ep3_0106
<<Actor 3 1>>
Henry: The street knows everything. Marco sends me his cinnamon buns out of pity. They're terrible. I eat them out of love. #line:ep3_0107
<<Emotion 2>>
{$PlayerName}: Everyone eats them out of love. It's the only way they go down. #line:ep3_0198
<<Actor 3 1>>
Henry: That's the street, really. Nobody on it is any good at business, and everybody on it is still here. #line:ep3_0199
<<Sound "message">>
<<Sound "message">>
<<Actor 0 0>>
Her phone buzzes twice in her pocket, like something that has been waiting all night for her to look. #line:ep3_0108
<<Phone 1>>
<<Actor 0 0>>
Julius: A plan, since I make them: the Half Moon at 8:10, a flat white I shall not drink, and a question I would like to ask you properly. Allow me. #line:ep3_0109
Yan: Rule three of rooftops: if you can see a light, someone can see you. Somebody had a torch in the library at 2am. [photo] #line:ep3_0110
<<Emotion 5>>
{$PlayerName}: He's sent a picture of the skylight. From above. With a tiny torch glowing in it. That was us. #line:ep3_0111
<<Emotion 7>>
Two messages, one thumb, no sleep. #line:ep3_0112
-> Answer Julius\: "8:10. Ask properly. I'll decide properly." #line:ep3_0113
    <<AddActorSympathy 2 2>>
    <<trait 5 3>>
    <<Emotion 9>>
    {$PlayerName}: "8:10. Ask properly, and I'll decide properly." #line:ep3_0116
    <<Actor 0 0>>
    Julius: Agreed on every point. I shall practise in the mirror. My mirror is very critical. #line:ep3_0117
    <<Emotion 2>>
    {$PlayerName}: "Tell your mirror I said hello." #line:ep3_0200
    Julius: It says good morning. It also says I should have sent this after nine. It is usually right. #line:ep3_0201
    <<Emotion 1>>
    She puts the phone away, and finds that she is smiling at a bucket of chrysanthemums. #line:ep3_0202
-> Answer Yan\: "Were you spying on a library?" #line:ep3_0114
    <<AddActorSympathy 1 2>>
    <<trait 4 3>>
    <<Emotion 2>>
    {$PlayerName}: "Were you spying on a library at two in the morning?" #line:ep3_0118
    <<Actor 0 0>>
    Yan: Libraries are never lit at 2am. Tonight: two people and a dog. Best picture I took all week. #line:ep3_0119
    <<Emotion 7>>
    {$PlayerName}: "Two people and a dog. You could have knocked." #line:ep3_0203
    Yan: On a skylight. From the roof. That isn't knocking, that's falling in. #line:ep3_0204
    <<Emotion 2>>
    She laughs at the phone, alone, and Pickle looks up at her as if she had said his name. #line:ep3_0205
-> Answer neither. Not tonight, not on no sleep. #line:ep3_0115
    <<trait 12 5>>
    <<Emotion 1>>
    {$PlayerName}: They can wait. The street's been waiting since 1820. It can wait till lunch. #line:ep3_0120
    <<Actor 0 0>>
    She turns the phone face down on the counter next to a pot of ferns. It buzzes once more, offended, and then gives up. #line:ep3_0121
    <<Emotion 9>>
    {$PlayerName}: New rule of flower shops: no phones until the chrysanthemums are watered. #line:ep3_0206
    <<Actor 0 0>>
    She takes the watering can instead. It is heavier than it looks, and it leaks, and it is the most restful thing she has done all week. #line:ep3_0207
<<Phone 0>>
<<Actor 3 7>>
Henry: Everything all right? You had your text face on. It's all right, I have one too. Mine mostly says "sorry". #line:ep3_0122
<<Emotion 1>>
{$PlayerName}: Mine says "I haven't slept and I'm in a flower shop at seven in the morning." #line:ep3_0141
<<Actor 3 2>>
Henry: That's a very specific face. Here, then. For surviving the night. #line:ep3_0142
<<Actor 0 0>>
He pulls one yellow chrysanthemum from a bucket, shakes the water off and wraps it in brown paper with great seriousness. #line:ep3_0143
<<Actor 3 6>>
Henry: Chrysanthemums mean "cheerfulness". Or "you're a wonderful friend". Or, in some countries, a funeral. Let's go with the first two. Sorry. #line:ep3_0144
<<Actor 0 0>>
As she leans on the counter, her elbow nudges the pot of ferns. Under it is a long white envelope, opened and pushed back in. #line:ep3_0123
<<Actor 0 0>>
On the envelope\: a logo, a tall A inside a square. NOTICE OF SURVEY\: LINDEN STREET, NUMBERS 2 TO 40. #line:ep3_0124
<<Emotion 5>>
{$PlayerName}: Henry, what's this? #line:ep3_0125
<<Actor 3 6>>
Henry: Oh! That's — nothing. It's probably nothing. It's a survey. People survey things. It's a very normal thing to do to a street. #line:ep3_0126
<<Actor 3 3>>
Henry: I'll read it properly. Next week. When the thesis — after the shelter. Soon. #line:ep3_0127
<<Actor 0 0>>
He slides the envelope back under the ferns, carefully, the way you put a plaster on something you don't want to look at. #line:ep3_0128
<<Actor 0 0>>
The Aldine Group. Julius's surname, in a tall square A, hiding under a fern. #line:ep3_0129
<<music_fade>>
===
