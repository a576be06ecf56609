title: Episode_5
---
<<Scene 3>>
<<Music 2>>
<<Actor 0 0>>
<<Sound "cafe">>
Saturday, half past seven. The Half Moon smells of burnt sugar and ambition. Marco is already shouting at the milk. #line:ep5_0001
<<Actor 7 2>>
Marco: Here she is! The godmother of the autumn menu. Sit. Watch. You will see a miracle of loyalty. #line:ep5_0002
<<Emotion 5>>
{$PlayerName}: It's half seven, Marco. I can't see a miracle before coffee. #line:ep5_0003
<<HenryStyle 2>>
<<Actor 0 0>>
<<Sound "door">>
The door. Henry, in an olive bomber jacket, a lead in one hand and a rolled-up shelter rota in the other. Pickle is attached to the lead, mostly. #line:ep5_0004
<<if $second_answer == "moonlatte">>
    <<Actor 3 6>>
    Henry: Morning! One Moonlatte, please, Marco. Large. Thank you. It's — sorry — it's very good. The little moon on the foam. I look forward to the moon. #line:ep5_0005
    <<Actor 7 1>>
    Marco: Every day since it went on the board. Every day he says "moon" and goes pink. I have never sold so many moons. #line:ep5_0006
    <<Emotion 6>>
    {$PlayerName}: I named it after the café. Mostly after the café. #line:ep5_0007
    <<Actor 3 5>>
    Henry: Oh! You named it? I didn't — that makes it — right. Good. A very good name. I'll drink it even more, now. Is that possible? We'll find out. #line:ep5_0008
    <<Actor 7 2>>
    Marco: You see what you did? You named a drink and now a grown man blushes at foam. This is power. Use it carefully. #line:ep5_0160
    <<Emotion 6>>
    {$PlayerName}: I'll try not to name anything else, then. #line:ep5_0161
    <<Actor 3 6>>
    Henry: Please don't stop on my account. I mean — sorry. The moon's very nice. I'll just drink it. #line:ep5_0162
<<elseif $second_answer == "cloudnine">>
    <<Actor 3 1>>
    Henry: Morning! One Cloud Nine, please, Marco. The tall one. Thank you. #line:ep5_0009
    <<Actor 3 7>>
    Henry: I should say, as a scientist, that clouds aren't numbered. There are ten main genera. Nine isn't even the highest. I order it anyway. It cheers me up. #line:ep5_0010
    <<Actor 7 1>>
    Marco: Every day since it went on the board! Every day a lecture on clouds. He tips in facts. I accept facts. #line:ep5_0011
    <<Emotion 2>>
    {$PlayerName}: I'll rename it Cumulonimbus for you. Nobody will be able to order it. #line:ep5_0012
    <<Actor 3 2>>
    Henry: Please don't. I'd still order it. I'd just have to practise. #line:ep5_0013
    <<Actor 7 2>>
    Marco: Yesterday he asked for it "on cloud ten". I said, Henry, there is no ten. He said, "Not yet." This man is a poet of weather. #line:ep5_0163
    <<Emotion 1>>
    {$PlayerName}: Cloud Ten. Next autumn's menu. Write it down, Marco. #line:ep5_0164
<<elseif $second_answer == "honeystorm">>
    <<Actor 3 1>>
    Henry: Morning! One Honeystorm, please, Marco. Thank you. I've been thinking about the name all week. #line:ep5_0014
    <<Actor 3 7>>
    Henry: A bee makes about a twelfth of a teaspoon of honey in its whole life. So every cup is, what, a few hundred bee lifetimes in a storm. Sorry. That's bleak. It's delicious. #line:ep5_0015
    <<Actor 7 1>>
    Marco: Every day since it went on the board! Every day he thanks the bees. I have told him: the bees do not come here. #line:ep5_0016
    <<Emotion 2>>
    {$PlayerName}: I'll put a little bee on the board for him. A memorial bee. #line:ep5_0017
    <<Actor 3 6>>
    Henry: You'd — would you? That would be the nicest thing anyone's ever done for a bee. #line:ep5_0018
    <<Actor 7 4>>
    Marco: A memorial bee. On my board. Next to my chalk moon. Fine. But a small bee. A modest bee. #line:ep5_0165
    <<Emotion 2>>
    {$PlayerName}: A modest bee with a very small halo. #line:ep5_0166
<<else>>
    <<Actor 3 1>>
    Henry: Morning! One of the autumn specials, please, Marco. The one on the board. I can never remember its name. I point at it. It works. #line:ep5_0019
    <<Actor 7 1>>
    Marco: Every day since it went on the board, he points. A man of few words, in the mornings only. #line:ep5_0020
    <<Emotion 2>>
    {$PlayerName}: You order it every day and you don't know what it's called? #line:ep5_0021
    <<Actor 3 6>>
    Henry: I know what it tastes like. Names are for the afternoons. Sorry. #line:ep5_0022
    <<Actor 7 1>>
    Marco: In the afternoons he knows the Latin name of every flower on the street. In the mornings, nothing. Not even "please". #line:ep5_0167
    <<Actor 3 6>>
    Henry: I say please! I point politely. There's a way of pointing that's basically please. #line:ep5_0168
    <<Emotion 2>>
    {$PlayerName}: Show me. ...That's just pointing, Henry. #line:ep5_0169
<<endif>>
<<Actor 7 1>>
Marco: You see? Loyalty. A café lives on three things: good beans, bad buns, and people who come back. #line:ep5_0129
<<Actor 7 1>>
Marco: The beans I buy. The buns I make, with love, and they forgive me. The people who come back, nobody can buy. Remember this. It is the whole business. #line:ep5_0130
<<Actor 0 0>>
<<Sound "door">>
The door again, and a yellow jumper with a clipboard inside it. #line:ep5_0023
<<Actor 5 2>>
Becca: Right! Shelter team, assemble! I've got gloves, I've got a schedule, I've got a second-year vet's ruthless authority. Henry, the dog has your sleeve. #line:ep5_0024
<<Actor 5 5>>
Becca: Oh, hi, Marco. Hi. Hello. Morning. Good morning. That's enough mornings. I'll have a — whatever. A thing. In a cup. #line:ep5_0025
<<Actor 7 1>>
Marco: For you, Becca, a thing in a cup. The finest thing. On the house. #line:ep5_0026
<<Actor 0 0>>
Becca goes the exact colour of a postbox and becomes very interested in her clipboard. Henry notices. Henry notices everything and says nothing. #line:ep5_0027
<<Actor 0 0>>
While nobody is looking, Pickle stands on his back legs and removes one cinnamon bun from the counter with enormous dignity. #line:ep5_0145
<<Actor 7 4>>
Marco: Thief! Criminal! He takes my bun! He — he is eating it. He likes it. Nobody likes it. Finally, a critic with taste. #line:ep5_0146
<<Emotion 2>>
{$PlayerName}: Put it on Henry's tab. #line:ep5_0147
<<Actor 3 6>>
Henry: I have a tab? Since when have I had a tab? #line:ep5_0170
<<Actor 7 1>>
Marco: Since now. It is one bun long. I will frame it. #line:ep5_0171
<<Actor 3 1>>
Henry: Shall we? The dogs eat at nine. They're very punctual. They're dogs. #line:ep5_0028
<<music_fade>>
<<jump Episode_5_Shelter>>
===
title: Episode_5_Shelter
---
<<Scene 5>>
<<Music 2>>
<<Actor 0 0>>
<<Sound "birds">>
The shelter sits at the park's far gate\: a yard, a tin roof, a row of runs, and twenty dogs with opinions about everybody who comes through the gate. #line:ep5_0029
<<Actor 5 1>>
Becca: Rule one: nobody cries at the old ones. Rule two: everybody cries at the old ones. Rule three: gloves. I'm serious about the gloves. #line:ep5_0030
<<Actor 0 0>>
In the last run, a grey old dog with a white muzzle lifts his head, decides they are acceptable, and lies down again. #line:ep5_0131
<<Actor 5 3>>
Becca: That's Admiral. He's twelve. Nobody picks the twelve-year-olds. Rule one is already broken. Ignore me. It's the gloves, they make my eyes water. #line:ep5_0132
<<Actor 5 0>>
Becca: Henry, the manager says Pickle's papers are ready. If you want them. For keeps. She said to say it "casually". #line:ep5_0133
<<HenryStyle 2>>
<<Actor 3 6>>
Henry: I'm a foster. Fosters don't keep. That's the — the whole point is someone better comes along. Someone with a garden. And a whole weekend. #line:ep5_0134
<<Actor 0 0>>
Pickle, who cannot read, sits on Henry's foot and stays there. #line:ep5_0135
<<Actor 0 0>>
A delivery van has left its load at the gate\: twelve sacks of dog food, twenty kilos each, in a pile that leans. #line:ep5_0031
<<HenryStyle 2>>
<<Actor 3 0>>
Henry: The feed. Right. I'll just take them round. All of them. It's fine. I do it every week. My back has accepted it. #line:ep5_0032
<<Actor 3 6>>
Henry: You don't need to — honestly, you came to see the dogs. Go and see the dogs. The dogs are the good part. #line:ep5_0033
<<Emotion 7>>
Twelve sacks. One Henry. #line:ep5_0034
-> Pick up the other end of the pile and carry it with him. #line:ep5_0035
    <<AddActorSympathy 3 4>>
    <<trait 1 5>>
    <<Emotion 1>>
    {$PlayerName}: I came to help. Helping looks like a sack. Which run first? #line:ep5_0037
    <<Props 3 "Give the feed">>
    <<Actor 0 0>>
    Six sacks each, run by run, twenty dogs cheering like a football crowd. By the end her arms are shaking and she is laughing. #line:ep5_0038
    <<Actor 3 5>>
    Henry: That's the first time in two years it's taken less than an hour. Thank you. Really. No one ever takes the other end. #line:ep5_0039
    <<Actor 3 6>>
    Henry: I'd say I owe you, but I know you'll say it isn't a trade. So: thank you. Full stop. (I'll still owe you. Privately.) #line:ep5_0040
    <<Emotion 2>>
    {$PlayerName}: You can owe me a tea. Tea's allowed. Tea isn't a trade, it's a tradition. #line:ep5_0172
    <<Actor 3 2>>
    Henry: A tradition. I'm excellent at traditions. My grandfather had one for every day of the week. I've kept three, and one of them is a sandwich. #line:ep5_0173
    <<Actor 0 0>>
    In the last run, old Admiral gets up, walks the length of his pen on stiff legs, and pushes his grey nose through the wire at her. #line:ep5_0174
    <<Actor 3 5>>
    Henry: He's never done that. He doesn't get up for anyone. He didn't get up for the vet, and the vet had chicken. #line:ep5_0175
    <<Emotion 6>>
    {$PlayerName}: Hello, Admiral. I carried your lunch, that's all. Don't tell anyone. #line:ep5_0176
-> Let Becca put you on the kennel rota instead. #line:ep5_0036
    <<trait 10 3>>
    <<Emotion 2>>
    {$PlayerName}: Becca, put me to work. Anything but the sacks. #line:ep5_0041
    <<Actor 5 2>>
    Becca: Kennels five to twelve, a hose and a smile. You asked for anything. This is anything. #line:ep5_0042
    <<Actor 0 0>>
    She hoses kennels for an hour while Becca narrates every dog's medical history. Across the yard, Henry carries twelve sacks alone, politely. #line:ep5_0043
    <<Actor 5 1>>
    Becca: That's Biscuit. Ate a sock in July, a glove in August, my lanyard in September. He's working through my wardrobe by the month. #line:ep5_0177
    <<Emotion 2>>
    {$PlayerName}: What's he having for October? #line:ep5_0178
    <<Actor 5 2>>
    Becca: Your sympathy. Hose him, not me! Hose the kennel! These are my good wellies! #line:ep5_0179
    <<Actor 0 0>>
    When the last kennel is clean she looks across the yard. Henry is stacking the twelfth sack, red in the face, and waves as if he has been having a lovely time. #line:ep5_0180
    <<Emotion 3>>
    {$PlayerName}: He could have asked. He never asks, does he? #line:ep5_0181
    <<Actor 5 0>>
    Becca: Henry? He'd carry a piano up four floors before he'd ask you to hold the door. #line:ep5_0182
<<Sound "footsteps">>
<<Actor 0 0>>
At eleven a dark car stops at the gate. It is far too clean for a dog shelter, and so is the man who gets out of it. #line:ep5_0044
<<JuliusStyle 1>>
<<Actor 2 1>>
Julius: Good morning. Allow me. I come bearing paper, which I'm told is the least useful thing one can bring to twenty dogs. #line:ep5_0045
<<Actor 2 0>>
Julius: The Aldine Group would like to fund the shelter's new roof. The old one, I'm told, is mostly a theory. Twenty thousand. #line:ep5_0046
<<Actor 0 0>>
He holds out a cheque. Behind it, clipped to it, three pages of typed paper and a pen. #line:ep5_0047
<<Actor 3 5>>
Henry: Twenty — that's — that's the roof. That's the roof and the vet bills till spring. That's — thank you. That's amazing. What's the — #line:ep5_0048
<<Actor 2 7>>
Julius: A small formality. The shelter's name in our community brochure, a photograph or two, and a letter of support for the Group's consultation on Linden Street. #line:ep5_0049
<<Actor 2 0>>
Julius: As volunteer coordinator, Henry, your signature would do. It's a friendly letter. It says we are all good neighbours. #line:ep5_0050
<<Actor 0 0>>
Henry takes the pen. He looks at the roof, which drips. He looks at the dogs. He looks at the pen. #line:ep5_0051
<<Bubble 3>>
<<Actor 3 3>>
Henry: (Don't sign it. Say you want to read it. Say no, just once, just for a day. You can't say no to a roof.) #line:ep5_0052
<<Actor 3 6>>
Henry: Of course. Yes. Naturally. Where do I — #line:ep5_0053
<<Emotion 7>>
The pen is already moving towards the page. #line:ep5_0054
-> "Henry. You're allowed to say no. Or 'not yet'." #line:ep5_0055
    <<AddActorSympathy 3 4>>
    <<AddActorSympathy 2 -2>>
    <<trait 2 10>>
    <<trait 3 4>>
    <<Emotion 7>>
    {$PlayerName}: Henry. You may refuse. Or you may take it home and read it and decide on Monday. The roof will still be leaking on Monday. Sorry, roof. #line:ep5_0058
    <<Actor 3 5>>
    Henry: I — can I? Is that — is that allowed? #line:ep5_0059
    <<Actor 2 4>>
    Julius: It is entirely allowed. It is also, if you'll forgive me, a little theatrical for a letter about being good neighbours. #line:ep5_0060
    <<Emotion 9>>
    {$PlayerName}: If it's a friendly letter, it'll still be friendly on Monday. #line:ep5_0061
    <<Actor 0 0>>
    A long pause. Henry holds the pen as if it might go off. Then, very carefully, he puts the cap back on it. #line:ep5_0062
    <<Actor 3 7>>
    Henry: Could I have until Monday? To read it. Properly. With a cup of tea. I'm — sorry. No. I'm not sorry. Could I? #line:ep5_0063
    <<Actor 2 3>>
    Julius: Of course. Allow me: Tuesday. The cheque will wait in my drawer, where it is very comfortable. #line:ep5_0064
    <<Actor 2 7>>
    Julius: {$PlayerName}. Well played. I'd rather you didn't, but well played. #line:ep5_0065
    <<Actor 0 0>>
    He goes. Henry stands in the yard, holding the unsigned pages, looking as if he has walked off the edge of a map and found more map. #line:ep5_0066
    <<Actor 3 2>>
    Henry: I said "not yet". Out loud. To an Aldine. My hands are shaking. Is that normal? That's probably normal. #line:ep5_0067
-> Thank Julius politely for the roof. #line:ep5_0056
    <<AddActorSympathy 2 2>>
    <<trait 1 4>>
    <<Emotion 1>>
    {$PlayerName}: That's a lot of roof, Julius. Thank you. The dogs would thank you too, but they'd jump on your coat. #line:ep5_0068
    <<Actor 2 1>>
    Julius: The coat has survived worse. A board meeting. Thank you; it's rare that anybody thanks the cheque instead of the cheque's owner. #line:ep5_0069
    <<Actor 0 0>>
    Henry signs, neatly, in the place marked with a small yellow flag. Julius folds the pages into his coat as if they weigh nothing. #line:ep5_0070
    <<Actor 3 1>>
    Henry: A roof! A real one! No more buckets. I'll have to find something else to do with buckets. #line:ep5_0071
    <<Actor 0 0>>
    He laughs, and looks at the pocket the letter went into, and stops laughing a fraction too soon. #line:ep5_0072
    <<Actor 2 1>>
    Julius: Allow me one more small thing: the builders start on Monday. I asked for ones who like dogs. It was an unusual request. They took it well. #line:ep5_0183
    <<Emotion 1>>
    {$PlayerName}: Dog-friendly builders. You think of everything. #line:ep5_0184
    <<Actor 2 7>>
    Julius: It's my great talent and my great flaw. My father only ever mentions the first half. #line:ep5_0185
    <<Actor 0 0>>
    The car takes him away. Twenty dogs bark it all the way to the end of the lane, as if every one of them had read the letter. #line:ep5_0186
    <<Actor 3 7>>
    Henry: He was kind, wasn't he? He was. I'm sure it says kind things. I just wish I knew which ones. #line:ep5_0187
-> Take the pages and read the small print first. #line:ep5_0057
    <<trait 4 6>>
    <<trait 8 6>>
    <<Emotion 7>>
    {$PlayerName}: May I? Just the paper, not the cheque. I read the back of shampoo bottles. It's a condition. #line:ep5_0073
    <<Actor 2 5>>
    Julius: By all means. I'd expect nothing less from row C. #line:ep5_0074
    <<Actor 0 0>>
    Three pages. A friendly first one. A friendly second one. On the third, in smaller type, a clause she reads twice. #line:ep5_0075
    <<Emotion 5>>
    {$PlayerName}: "The signatory consents to the use of the shelter's name in support of the Group's Linden Street proposals in any public consultation." Any? #line:ep5_0076
    <<Actor 2 7>>
    Julius: It's standard language. #line:ep5_0077
    <<Emotion 4>>
    {$PlayerName}: For a dog shelter? What proposals, Julius? What are twenty dogs supporting? #line:ep5_0078
    <<Actor 2 3>>
    Julius: Proposals that aren't finished. I said as much in my lecture, to anyone who came. It's a good roof. The clause is my father's; the roof is mine. I'd like you to believe that. #line:ep5_0079
    <<Actor 0 0>>
    Henry signs anyway, because the roof drips and the dogs are cold. But he reads the third page first, slowly, and folds a corner down on it. #line:ep5_0080
    <<Actor 3 7>>
    Henry: Any consultation. I'll remember that word. Thank you for reading it. Nobody reads it. I never read it. #line:ep5_0081
    <<Actor 0 0>>
    Julius takes the signed pages back and, for a second, looks at the folded corner as if it were addressed to him. #line:ep5_0188
    <<Actor 2 7>>
    Julius: A folded corner. My father hates those. I've always rather liked them. They mean somebody intends to come back. #line:ep5_0189
<<Actor 0 0>>
Becca, who has watched the whole thing from behind a wheelbarrow, comes over pulling off her gloves. #line:ep5_0136
<<Actor 5 4>>
Becca: Did a man in a scarf just try to buy our dogs' good opinion? Because they don't have one. They'd support a burglar if he brought ham. #line:ep5_0137
<<Emotion 7>>
{$PlayerName}: He had a roof. And a pen. And a third page. #line:ep5_0138
<<Actor 5 0>>
Becca: There's always a third page. My landlord had a fourth. Come on. Admiral needs his ears done and he only lets new people do it. #line:ep5_0139
<<Emotion 1>>
{$PlayerName}: He only lets new people do it? #line:ep5_0190
<<Actor 5 1>>
Becca: He's sick of us. We know all his secrets. You're a fresh audience. Like stand-up, but with ears. #line:ep5_0191
<<music_fade>>
<<jump Episode_5_Shop>>
===
title: Episode_5_Shop
---
<<Scene 22>>
<<Music 3>>
<<Actor 0 0>>
<<Sound "door">>
Four o'clock. The flower shop, Saturday opening. The bell, the old fridge breathing, and a queue of exactly nobody. #line:ep5_0082
<<HenryStyle 2>>
<<Actor 3 7>>
Henry: Saturday afternoons are quiet. It's the football. People buy flowers before, if they're in trouble, and after, if they're in more. #line:ep5_0083
<<Emotion 1>>
{$PlayerName}: Are you all right? After this morning? #line:ep5_0084
<<Actor 3 6>>
Henry: Yes! Yes. Mostly. I'm — I keep thinking about the pen. I've said yes to every pen anyone's ever held out to me. #line:ep5_0085
<<Actor 3 7>>
Henry: The shelter, the desk, the extra seminar, Mrs Patel's guttering, a man at the station who wanted me to hold his parrot. There was no reason to hold the parrot. #line:ep5_0086
<<Emotion 2>>
{$PlayerName}: Did you hold the parrot? #line:ep5_0087
<<Actor 3 2>>
Henry: For forty minutes. He never came back. I don't know what I expected. Sorry. You asked about this morning and I told you about a parrot. #line:ep5_0088
<<Actor 0 0>>
He is tying bunches of asters with green string, very fast, very neatly, the way hands do when the head is somewhere else. #line:ep5_0089
<<Actor 3 0>>
Henry: My grandfather said no to everyone. Suppliers, the council, my mum's boyfriends. He said it with a smile, so nobody minded. I only got the smile. #line:ep5_0090
<<Emotion 7>>
{$PlayerName}: The smile's a good start. #line:ep5_0091
<<Actor 3 6>>
Henry: The smile's a terrible start. It's why I'm holding parrots. #line:ep5_0092
<<Emotion 1>>
{$PlayerName}: Then practise. Say no to me. To anything. Go on. #line:ep5_0192
<<Actor 3 7>>
Henry: No. ...No, that was just the word, I didn't attach it to anything. No, you can't have these asters. There. How was that? #line:ep5_0193
<<Emotion 2>>
{$PlayerName}: Terrible. Wonderful. Can I have the asters? #line:ep5_0194
<<Actor 3 2>>
Henry: Yes. Obviously. Take them. I've ruined it. #line:ep5_0195
<<Sound "door">>
<<Actor 0 0>>
The bell. A small woman in a raincoat buys a bunch of chrysanthemums, and Henry charges her half, then a third, then wraps a free fern in with it. #line:ep5_0148
<<Actor 3 6>>
Henry: Mrs Patel. She fixed the guttering once. Well, I fixed her guttering, and she — no, she didn't fix anything. She's just lovely. It's fine. #line:ep5_0149
<<Emotion 2>>
{$PlayerName}: Henry, you paid her to take your flowers. #line:ep5_0150
<<Actor 3 2>>
Henry: I did, didn't I. I'm a terrible shopkeeper. Grandad would have charged her double and she'd have thanked him. #line:ep5_0151
<<Emotion 7>>
{$PlayerName}: Henry, hold still. Don't look at me. Keep tying. #line:ep5_0140
<<Actor 3 5>>
Henry: Why? Is there a bee? Is it on me? It's fine, they're very calm in October — #line:ep5_0141
<<Sound "camera">>
<<Emotion 1>>
{$PlayerName}: No bee. Grant told me to get closer. Your hands, the string, the asters. That's the street. That's closer. #line:ep5_0142
<<Actor 3 6>>
Henry: Oh. My hands are in your project. I should have washed them. I should have washed the asters. Sorry. No — thank you. I'm saying thank you. #line:ep5_0143
<<Actor 0 0>>
Outside, the white van with the tall A in a square goes past again, slowly, like a shark in a very small sea. #line:ep5_0093
<<Actor 3 3>>
Henry: They came on Tuesday and measured the pavement in front of the shop. Twice. The man said it was routine. He wouldn't say what the routine was for. #line:ep5_0094
<<Emotion 3>>
{$PlayerName}: Henry, that letter under the ferns. Did you read it? #line:ep5_0095
<<Actor 3 6>>
Henry: I read the first page. And I remember your face when you saw the envelope, which was worse. I'll read the rest. I'll ask someone. I'll ask you, if that's — #line:ep5_0096
<<Bubble 3>>
<<Actor 3 7>>
Henry: (Ask her to stay for tea. Ask her something for you, for once. Go on. She'd say no kindly. She says everything kindly.) #line:ep5_0097
<<Actor 3 6>>
Henry: Would you like — a receipt? For the — there are no flowers. You haven't bought anything. Sorry. I don't know why I said receipt. #line:ep5_0098
<<Emotion 2>>
{$PlayerName}: I'll take a receipt. Write something on it. #line:ep5_0099
<<Actor 0 0>>
He writes on the back of a receipt, folds it twice, and hands it over. It says\: "Thank you for standing next to me today." She keeps it. #line:ep5_0100
<<Emotion 6>>
{$PlayerName}: This is the first receipt anyone's ever written me a thank-you on. #line:ep5_0156
<<Actor 3 6>>
Henry: It's the first one I've ever written. The till roll's very thin. I had to be brief. It was hard. You'll have noticed I'm not brief. #line:ep5_0157
<<Actor 3 1>>
Henry: Becca said you're meeting her at the café at seven. She said to tell you it's "an emergency, Marco-related, bring sugar". I don't know what that means. I think I do. #line:ep5_0101
<<music_fade>>
<<jump Episode_5_Evening>>
===
title: Episode_5_Evening
---
<<Scene 3>>
<<Music 2>>
<<Actor 0 0>>
<<Sound "cafe">>
Seven o'clock. The Half Moon, nearly closing. Chairs on tables, the espresso machine hissing its last, Marco singing something Italian at the sink. #line:ep5_0102
<<Actor 5 3>>
Becca: Okay. Okay okay okay. I'm going to ask him. Tonight. To come to my open mic on Thursday. As a — as a person. A person I've asked. #line:ep5_0103
<<Actor 5 5>>
Becca: I had a whole speech. I had three jokes in it. I've forgotten two of them and the third one's about a cow, and I can't ask a man out with a cow. #line:ep5_0104
<<Actor 0 0>>
Marco, at the sink, hits a high note and holds it. Becca closes her eyes as if she has been shot, beautifully. #line:ep5_0158
<<Actor 5 3>>
Becca: He sings. While he washes up. Who does that? Monsters. Beautiful monsters. #line:ep5_0159
<<Emotion 1>>
{$PlayerName}: You do stand-up in front of strangers. He's one man with an apron. #line:ep5_0105
<<Actor 5 4>>
Becca: Strangers don't make cinnamon buns at me! Strangers don't say "for you, Becca, the finest thing"! I almost died this morning. I was clinically dead. #line:ep5_0106
<<Emotion 7>>
Becca is shaking the sugar dispenser like a maraca. Marco is six steps away, drying a cup and singing. #line:ep5_0107
-> "You can do this. Go on. I'm right here." #line:ep5_0108
    <<trait 10 5>>
    <<Emotion 1>>
    {$PlayerName}: Becca. You once told the whole of year nine the head teacher's wig was a cat. You can ask one man to one gig. I'm right here. Go. #line:ep5_0110
    <<Actor 5 1>>
    Becca: The wig was a cat. Spiritually. Okay. Okay. You're right. I'm going. I'm standing. Watch me stand. #line:ep5_0111
    <<Actor 0 0>>
    She stands. She walks the six steps. She opens her mouth. #line:ep5_0112
    <<Actor 5 5>>
    Becca: Marco! Hi. I wanted to ask — would you — do you have any of the cinnamon buns left? I'll take six. For the dogs. They're not for dogs. Six. #line:ep5_0113
    <<Actor 7 2>>
    Marco: Six! For you, all the buns. I give you the tray. #line:ep5_0114
    <<Actor 0 0>>
    She comes back with a tray of terrible buns and her face in her hands. #line:ep5_0115
    <<Actor 5 2>>
    Becca: I bought six buns. But I stood up. You saw me stand up. Next time I'll walk further. Thank you. You're the best. Have a bun. #line:ep5_0116
    <<Emotion 2>>
    {$PlayerName}: Six buns, Becca. What are you going to do with six buns? #line:ep5_0196
    <<Actor 5 1>>
    Becca: Not give them to the dogs, obviously. I'm a vet. Buns are bad for dogs. These buns are bad for everyone. I'll eat them in the bath. Living the dream. #line:ep5_0197
-> Tease her until she laughs. #line:ep5_0109
    <<trait 6 5>>
    <<Emotion 2>>
    {$PlayerName}: Go on then, tell me the cow joke. If it gets a laugh out of me, you have to use it on him. #line:ep5_0117
    <<Actor 5 4>>
    Becca: That's blackmail. That's comedy blackmail. Fine. A cow walks into a café — #line:ep5_0118
    <<Emotion 2>>
    {$PlayerName}: And orders a Moo-chiato. Becca. That's the joke? That's the whole joke? #line:ep5_0119
    <<Actor 5 2>>
    Becca: It's funnier with a run-up! Stop laughing! You're laughing. That counts. Oh no. That counts. #line:ep5_0120
    <<Actor 0 0>>
    Becca laughs so hard at her own terrible joke that Marco looks round, amused, and she has to hide under the table for a full minute. #line:ep5_0121
    <<Actor 5 1>>
    Becca: I'll ask him Thursday. Thursday for sure. With the cow. You've doomed me. I love you. Pass the sugar. #line:ep5_0122
    <<Emotion 9>>
    {$PlayerName}: A Moo-chiato. On Thursday. In front of a room. I'll be in the front row with a sign. #line:ep5_0198
    <<Actor 5 4>>
    Becca: Bring a sign and I'm telling him about the nativity. You booed a sheep. I was the sheep. #line:ep5_0199
<<Actor 7 1>>
Marco: Ladies! Whatever the conspiracy is at table four, it is closing time for conspiracies. Also for tables. Chairs up, please, with love. #line:ep5_0144
<<Actor 0 0>>
<<Sound "knock">>
A knock on the glass. A courier on a bike, a letter held up to the window. Not Yan\: a stranger in a grey cap. Marco goes out to take it. #line:ep5_0123
<<Actor 7 0>>
Marco: For me? On a Saturday night? If this is a love letter, it is very badly timed. I am washing up. #line:ep5_0124
<<Actor 0 0>>
He opens it at the counter. He reads it. He reads it again, and for the first time since she has known him, Marco says nothing at all. #line:ep5_0125
<<Emotion 5>>
{$PlayerName}: Marco? What is it? #line:ep5_0126
<<Actor 7 3>>
Marco: Nothing. A letter from the new owners of the building. They would like to "discuss the future of the lease". The future. Everyone wants to talk about the future. #line:ep5_0127
<<Actor 0 0>>
Becca puts the tray of buns down, very gently, as if it is something that might break. #line:ep5_0152
<<Actor 5 3>>
Becca: Marco. They can't just — can they? You've been here eleven years. The buns have been here eleven years. Some of those buns, specifically. #line:ep5_0153
<<Actor 7 0>>
Marco: Of course they can't. Of course. Tomorrow I will call them and shout in two languages. Go home, both of you. It is nothing. I am fine. I am Marco. #line:ep5_0154
<<Emotion 3>>
{$PlayerName}: Marco, if you want somebody to read it properly with you tomorrow, I'm on at seven anyway. #line:ep5_0200
<<Actor 7 1>>
Marco: Seven. Yes. You make the coffee, I do the shouting. It is a good plan. Go home. #line:ep5_0201
<<Emotion 7>>
A notice of survey under the ferns. A van with a measuring wheel. A third page at a dog shelter. And now this. #line:ep5_0155
<<Actor 0 0>>
On the letterhead, in the light of the last lamp in the Half Moon\: a tall A inside a square. #line:ep5_0128
<<music_fade>>
===
