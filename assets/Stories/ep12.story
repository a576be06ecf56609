title: Episode_12
---
<<Scene 23>>
<<Music 2>>
<<Actor 0 0>>
Overnight the river meadow has turned into a fair\: tents, strings of bulbs, sugar in the air, and a Ferris wheel taller than the church. #line:ep12_0001
Across its hub, in white lights, the sponsor's name\: ALDINE. The E is out. #line:ep12_0002
Half of Linden Street has come down to the meadow with it\: the bakery's van, the locksmith selling key rings off a card table, the vintage shop's rail of coats flapping like flags. #line:ep12_0180
<<Emotion 1>>
She takes the first picture of the day before she has even paid to come in. The project has made her greedy. Everyone she knows is somewhere on this grass. #line:ep12_0181
<<Actor 5 2>>
Becca: "Aldin." It sounds like a villain. "Aldin has taken the princess to his terrible wheel." #line:ep12_0003
<<Emotion 2>>
{$PlayerName}: Don't let Julius hear you. He's been ringing the organisers about that E since Tuesday. #line:ep12_0004
<<Actor 5 5>>
Becca: I'm on at four. In a tent. In front of people who paid for a fair, not for me. #line:ep12_0005
<<Emotion 1>>
{$PlayerName}: You'll be brilliant. What's your opener? #line:ep12_0182
<<Actor 5 3>>
Becca: The vet one. It's my only one. After that it's forty minutes of dogs and a prayer. #line:ep12_0183
<<Actor 5 1>>
Becca: Here. Emergency sugar. One lollipop each, the size of your face. Eat it slowly: it's half my fee. #line:ep12_0006
<<Emotion 5>>
{$PlayerName}: They're paying you in lollipops? #line:ep12_0007
<<Actor 5 2>>
Becca: And a free go on the dodgems. I negotiated. I'm basically a professional now. #line:ep12_0008
<<Actor 5 3>>
Becca: If I die up there, tell Marco— Nothing. Tell Marco nothing. #line:ep12_0301
<<Emotion 9>>
{$PlayerName}: Tell Marco what, Becca? #line:ep12_0302
<<Actor 5 4>>
Becca: Nothing! There is nothing to tell Marco. Marco is a man who makes buns. Eat your lollipop. #line:ep12_0303
<<Actor 0 0>>
By the candy-floss stall a small boy is crying the hard way, whole body, holding a stick with no floss left on it. #line:ep12_0009
The floss is on the grass. A pigeon is already on the floss. #line:ep12_0010
<<Emotion 3>>
<<Bubble 4>>
The boy is about five. Nobody near him looks like his. #line:ep12_0011
-> Kneel down and offer him your lollipop. #line:ep12_0012
    <<trait 1 5>>
    <<Emotion 1>>
    {$PlayerName}: Hey. That pigeon's a thief, isn't he? I think he owes you. Will this do instead? #line:ep12_0014
    The boy looks at the lollipop, then at her, then at the pigeon, and decides she is on his side. #line:ep12_0015
    He takes it in both hands and tells her it is bigger than his head, in the voice of someone reporting a crime. #line:ep12_0184
    <<Emotion 2>>
    {$PlayerName}: That's the idea. Eat it slowly. It's half a comedian's wages. #line:ep12_0185
    He nods, very seriously, and licks it once to seal the deal. #line:ep12_0304
-> Pull your worst face until he laughs, then give him the lollipop. #line:ep12_0013
    <<trait 1 3>>
    <<trait 6 3>>
    <<Emotion 2>>
    She crosses her eyes and puffs her cheeks out like a fish. The boy hiccups, stares, and laughs at her in a way that is almost rude. #line:ep12_0016
    {$PlayerName}: There. Now you've earned this. #line:ep12_0017
    He inspects the lollipop for tricks. Then, to be fair to her, he pulls a worse face back. #line:ep12_0186
    {$PlayerName}: Oh, that's much better than mine. You've done this before. #line:ep12_0187
    He nods at her, as one professional to another. #line:ep12_0305
<<Props 10 "give a lollipop">>
<<Actor 0 0>>
A man in a fleece comes running from the dodgems, pale, calling a name. The boy holds the lollipop up like a trophy. #line:ep12_0018
The man says thank you four times, twice to her and twice to the pigeon by mistake, and carries his son off on his shoulders towards the coconut shy. #line:ep12_0188
<<Actor 5 3>>
Becca: That was half my fee. Giving it to a child. You monster. You lovely monster. #line:ep12_0019
<<Emotion 1>>
{$PlayerName}: I'll buy you a toffee apple. A whole one. #line:ep12_0020
<<JuliusStyle 1>>
<<Actor 2 4>>
Julius: Please tell me neither of you is about to photograph the wheel. #line:ep12_0021
<<Actor 2 7>>
Julius: My father sponsors things the way other men whistle: without noticing, and loudly. I have been asked to ride that at five, with a man from the paper. #line:ep12_0022
<<Actor 2 9>>
Julius: I would rather ride it with someone who won't ask me about the bulb. #line:ep12_0023
<<Emotion 6>>
{$PlayerName}: What bulb? #line:ep12_0024
<<Actor 2 2>>
Julius: Thank you. That is exactly the answer. I shall remember it under oath. #line:ep12_0025
<<Actor 2 7>>
Julius: I have been here an hour. I have been congratulated on the wheel eleven times and on the E twice. All thirteen were friends of my father's. #line:ep12_0189
<<Emotion 2>>
{$PlayerName}: Go and hide at Henry's stall. Nobody from the paper is going to interview a seed bomb. #line:ep12_0190
<<Actor 2 1>>
Julius: A sanctuary made of compost. How very like this street. I shall buy three and look busy. #line:ep12_0191
<<Actor 5 2>>
Becca: He's going to buy seed bombs in a blazer. I love this city. #line:ep12_0306
<<music_fade>>
<<jump Episode_12_Stalls>>
===

title: Episode_12_Stalls
---
<<Scene 23>>
<<Music 4>>
<<HenryStyle 2>>
<<Actor 3 1>>
Henry: Seed bombs! (Clay, compost, wildflower seed. Entirely legal. I checked. Twice.) You throw them at a bare patch and in spring it forgives you. #line:ep12_0026
<<Actor 3 6>>
Henry: Sorry. That was my pitch. I've said it forty times since ten o'clock and it's got worse every time. #line:ep12_0027
<<Emotion 2>>
{$PlayerName}: It's a good pitch. Is that Pickle under the table? #line:ep12_0028
<<Actor 3 2>>
Henry: Pickle is security. He has already eaten one seed bomb, so he'll be flowering by March. #line:ep12_0029
<<Actor 3 5>>
Henry: Oh no. That was a pun. I'm sorry. It's the sugar in the air. #line:ep12_0030
<<Actor 0 0>>
At the end of the table Julius stands holding three seed bombs the way a man holds someone else's baby, nodding gravely at anyone who might be the paper. #line:ep12_0192
<<Actor 3 7>>
Henry: Every one I sell is a pound towards the shop's rent. Seven hundred more and we're safe until spring. (That's a great many seed bombs. I've done the sums. I've done them at night.) #line:ep12_0193
<<Emotion 7>>
{$PlayerName}: And after spring? #line:ep12_0194
<<Actor 3 6>>
Henry: After spring is the plan, and the plan is Julius's, and Julius is buying seed bombs from me. So I've decided not to think about it until he's paid. #line:ep12_0195
<<Actor 2 9>>
Julius: Exact change, Henry. I am a man of principle, even when I am hiding behind a dog. #line:ep12_0196
<<Actor 0 0>>
Yan comes up to the stall, sees Julius at the end of it, and stops a step short, as if the light had moved. #line:ep12_0307
<<YanStyle 2>>
<<Actor 1 9>>
Yan: Coconut shy's over there. Best light on the meadow. Worst odds. #line:ep12_0031
<<Actor 1 1>>
Yan: Rule of fairs: the coconuts are glued. Rule two: people throw anyway. That's the picture. #line:ep12_0032
<<Actor 0 0>>
The coconut shy\: a striped awning, a row of coconuts in cups, and a man who hands out wooden balls as if they were bad news. Three balls a go. #line:ep12_0033
<<Actor 1 0>>
Yan: Go on. I'll shoot it. Win or lose. #line:ep12_0034
<<set $Price to 15>>
-> Throw three balls for the fun of it. #line:ep12_0035
    <<trait 6 4>>
    <<Sound "fail">>
    <<Emotion 2>>
    The first ball hits the awning. The second hits the grass. The third hits the man, gently, on the boot. #line:ep12_0039
    <<Actor 1 2>>
    Yan: Perfect. Look at that. Your face on the third one. Best picture of the day. #line:ep12_0040
    <<Actor 0 0>>
    He turns the camera round to show her\: a blur of awning, and her face in the middle of it, outraged at physics. #line:ep12_0197
    <<Emotion 4>>
    {$PlayerName}: Delete that. Right now. I mean it. #line:ep12_0198
    <<Actor 1 9>>
    Yan: Never. That's going in your exhibition. First wall. Big. #line:ep12_0199
    <<Actor 0 0>>
    The man at the shy gives her a fourth ball for free, out of pity. She misses with that one too. #line:ep12_0308
-> Give your go to the boy with the lollipop, who is watching from his dad's shoulders. #line:ep12_0036
    <<trait 1 4>>
    <<Sound "success">>
    <<Emotion 1>>
    The boy throws with his whole body and his eyes shut. A coconut falls off its cup as if it had been waiting for him. #line:ep12_0041
    <<Actor 1 1>>
    Yan: Glued, I said. Apparently not that one. You've made a friend for life there. #line:ep12_0042
    <<Actor 0 0>>
    Offered any prize on the shelf, the boy chooses the coconut, and hugs it to his chest like a pet. #line:ep12_0200
    <<Emotion 2>>
    {$PlayerName}: Did you get it? His face, when it fell? #line:ep12_0201
    <<Actor 1 7>>
    Yan: Got it. Better than the prize. Usually is. Don't tell the man. He thinks he's running a business. #line:ep12_0202
    <<Actor 0 0>>
    The boy's dad asks for a copy. Yan writes his number on the back of a raffle ticket, which she has never once seen him give anybody. #line:ep12_0309
-> Win Henry the giant goldfish on the top shelf. #line:ep12_0037:buy_goldfish
    <<AddActorSympathy 3 4>>
    <<trait 6 4>>
    <<Emotion 9>>
    She rolls her sleeves up. The first ball is a warning. The second wobbles a coconut. The third knocks it clean off its cup. #line:ep12_0043
    <<Sound "success">>
    <<Actor 0 0>>
    The man takes down the top prize with both arms\: an orange plush goldfish the size of a sofa cushion, with sequinned fins. #line:ep12_0044
    <<Emotion 2>>
    {$PlayerName}: Henry! Catch. #line:ep12_0045
    <<Actor 3 5>>
    Henry: You— for me? Nobody's ever won me anything. (My grandfather won a cactus once and gave it to my grandmother, and she kept it for thirty years, so there is a precedent.) #line:ep12_0046
    <<Actor 3 6>>
    Henry: I'm going to call him Brian. I don't know why. He looks like a Brian. #line:ep12_0047
    <<Actor 3 2>>
    Henry: Pickle, this is Brian. Brian, Pickle. Please don't eat him. #line:ep12_0048
    <<Emotion 1>>
    {$PlayerName}: He suits you. Both of you look slightly surprised by everything. #line:ep12_0049
    <<Actor 3 1>>
    Henry: That's fair. That's a fair review. Thank you. Really. He's going on the shop counter, where everyone can see him and ask who won him. #line:ep12_0050
    <<Actor 3 6>>
    Henry: And I'll say you did. I'll say it every time. I'm afraid that's quite a lot of times. #line:ep12_0051
-> Win Yan the terrible gold trophy. #line:ep12_0038:buy_trophy
    <<AddActorSympathy 1 4>>
    <<trait 6 4>>
    <<Emotion 9>>
    {$PlayerName}: Hold the camera still. I'm going to be in this picture, and I'm going to be winning. #line:ep12_0052
    She throws. Two misses. The third ball hits a coconut so hard it bounces off the back board. #line:ep12_0053
    <<Sound "success">>
    <<Actor 0 0>>
    The prize\: a plastic trophy, a gold man on a plinth with one arm raised. The plaque says WORLD'S BEST. The rest of the plaque is missing. #line:ep12_0054
    <<Emotion 2>>
    {$PlayerName}: For you. World's best. Best what, you'll have to decide. #line:ep12_0055
    <<Actor 1 5>>
    Yan: I've never won anything. #line:ep12_0056
    <<Actor 1 7>>
    Yan: I've won arguments. Races, on the bike. Not things. Things you keep. #line:ep12_0057
    <<Actor 1 1>>
    Yan: World's best. Leaving it blank is smart. Means I can't lose the title. #line:ep12_0058
    <<Actor 1 9>>
    Yan: It's going on the windowsill. Where the light's good. He'll get a tan. #line:ep12_0059
    <<Emotion 6>>
    {$PlayerName}: You're pleased. You're doing the face you do when you're pleased and pretending to be bored. #line:ep12_0060
    <<Actor 1 6>>
    Yan: I don't have a face like that. Stop looking at it. #line:ep12_0061
<<Actor 0 0>>
A bell rings from the striped tent at the end of the row. A chalkboard outside says\: COMEDY — 4 PM — BECCA (NEW!). #line:ep12_0062
Inside\: forty folding chairs, thirty people, one microphone, and Becca, holding it like it might bite her. #line:ep12_0063
Henry slips in at the back with Pickle under one arm. Julius stands behind the tent pole, where no paper would think to look. Yan stays out; his shadow sits down against the canvas. #line:ep12_0203
<<Actor 5 1>>
Becca: Hi! I'm studying to be a vet. Which means I've spent three years learning to say "this won't hurt" to things that can tell I'm lying. #line:ep12_0064
<<Actor 0 0>>
Two people laugh. A man at the front checks his phone. Becca's smile goes stiff at the corners. #line:ep12_0065
<<Actor 5 3>>
Becca: I, er. Second joke. Is about... dogs. Obviously. #line:ep12_0066
<<Emotion 7>>
She's losing them. She can feel Becca feel it, from the third row. #line:ep12_0067
-> Cheer the loudest, and start the clapping. #line:ep12_0068
    <<trait 10 5>>
    <<Emotion 2>>
    {$PlayerName}: Woo! Becca! Dogs! Yes! #line:ep12_0070
    <<Sound "applause">>
    The clapping catches from her row to the next. Becca blinks, breathes, and finds her timing again. #line:ep12_0071
    <<Actor 5 2>>
    Becca: That's my friend. She's paid to do that. In lollipops. She gave the lollipop to a child. That's the kind of people I hang out with. #line:ep12_0072
    <<Actor 0 0>>
    At the back Henry whoops, a beat late and far too loud, and Pickle barks once in support. #line:ep12_0204
    <<Actor 5 1>>
    Becca: And that's Henry. He fosters dogs, so he's paid in biscuits. This is a very low-income crowd. #line:ep12_0205
    <<Actor 5 2>>
    Becca: Right. Dogs. A dog is a toddler who has given up on the whole idea of trousers. #line:ep12_0310
-> Heckle her, the way only a best friend can. #line:ep12_0069
    <<trait 6 5>>
    <<Emotion 9>>
    {$PlayerName}: Tell them about the hamster! #line:ep12_0073
    <<Actor 5 5>>
    Becca: Do NOT make me tell them about the hamster. Fine. Fine! So. The hamster. #line:ep12_0074
    <<Sound "applause">>
    The hamster story kills. The man at the front puts his phone away to wipe his eyes. #line:ep12_0075
    <<Actor 0 0>>
    It involves a cardboard tube, a school inspector and Becca's mother's best handbag. By the end of it even Julius is laughing behind his hand, as if he might be fined for it. #line:ep12_0206
    <<Actor 5 2>>
    Becca: That was my best friend, everybody. I'll get her back. I know things about a school trip to a cheese factory. #line:ep12_0207
    <<Actor 0 0>>
    The cheese factory is never explained. The threat is enough. The tent loves her for it. #line:ep12_0311
<<Actor 5 2>>
Becca: Thank you! I'm Becca! I'll be here all day, because the dodgems man hasn't paid me yet! #line:ep12_0076
<<Actor 0 0>>
Afterwards, behind the tent, Becca sits on an upturned crate and shakes all over, grinning so hard it looks painful. #line:ep12_0208
<<Actor 5 5>>
Becca: Did they laugh? Tell me honestly. No. Don't. Tell me they laughed. #line:ep12_0209
<<Emotion 1>>
{$PlayerName}: They laughed. A man cried. A dog barked. You're a professional. #line:ep12_0210
<<Actor 5 2>>
Becca: I'm a professional. Somebody get me a lollipop. Not you. You give them away. #line:ep12_0211
<<Actor 1 1>>
Yan: Heard it through the canvas. Best set at the fair. #line:ep12_0312
<<Actor 5 5>>
Becca: It was the only set at the fair. #line:ep12_0313
<<Actor 1 9>>
Yan: Still counts. I don't do reviews. That was one. #line:ep12_0314
<<music_fade>>
<<jump Episode_12_Wheel>>
===

title: Episode_12_Wheel
---
<<Scene 23>>
<<Music 2>>
<<Actor 0 0>>
Five o'clock. The light has gone gold and low. Everyone she knows at the fair seems to end up at the foot of the wheel at once. #line:ep12_0077
Julius is avoiding the man from the paper. Henry has packed the stall into one box. Yan is lying on the grass, shooting the wheel straight up. #line:ep12_0078
Above them the cabins creak round, each one painted a different faded colour, each with a little door that shuts with a latch and nothing else. #line:ep12_0212
<<Actor 5 2>>
Becca: The queue's moving. Cabins take two. I'm not saying you have to pick someone. I'm saying the man is waving at you. #line:ep12_0079
<<Emotion 5>>
{$PlayerName}: Which man? #line:ep12_0213
<<Actor 5 1>>
Becca: The wheel man. Keep up. Though now you mention it, several other men are also looking at you. I'm just reporting. #line:ep12_0214
<<Actor 3 6>>
Henry: I'll hold everyone's things. I'm very good at holding things. (It's my main skill. Apart from seed bombs, and those are mostly holding too.) #line:ep12_0315
<<Actor 2 7>>
Julius: The man from the paper is three people behind us. If anyone would care to take my seat, I'd pay them. No. I'd ask them. I am asking, generally. #line:ep12_0316
<<Actor 1 9>>
Yan: Cabins take two. Funny how that works out. #line:ep12_0317
<<if $third_answer == "heights">>
    <<Actor 0 0>>
    Up close the wheel does not stop going up. The top cabins are small against the sky and they sway. #line:ep12_0080
    <<Emotion 3>>
    {$PlayerName}: I told Henry, that night in the library. Heights. I wasn't joking. #line:ep12_0081
    <<Actor 5 0>>
    Becca: I know you weren't. You cried on the climbing frame in Year Four. You can say no. No is a whole sentence. #line:ep12_0082
    <<Actor 5 1>>
    Becca: Or you can say yes and hold somebody's hand very hard. Also a sentence. #line:ep12_0083
    -> Ride. Let someone talk you up. #line:ep12_0084
        <<trait 2 4>>
        <<Emotion 7>>
        {$PlayerName}: I'm riding. Before I change my mind. Don't let me change my mind. #line:ep12_0086
        <<Actor 5 2>>
        Becca: I won't. I'll stand right here and shout encouragement. And your full name, very loudly, if you try to get off. #line:ep12_0215
        <<Emotion 3>>
        The queue shuffles forward. The latch on the little door is smaller than she would like a latch to be. #line:ep12_0216
    -> Say no, and mean it. Watch from the ground. #line:ep12_0085
        <<trait 12 4>>
        <<Emotion 1>>
        {$PlayerName}: No. I'd rather watch it from down here. It's lovely from down here. #line:ep12_0087
        <<Actor 5 1>>
        Becca: Then down here is the best seat in the fair. Somebody should keep you company. #line:ep12_0088
        Who stays on the ground with you? #line:ep12_0089
        -> Yan. #line:ep12_0090
            <<AddActorSympathy 1 6>>
            <<trait 11 3>>
            <<Actor 1 7>>
            Yan: Good. Wheels are better from underneath. Everyone shoots them from the queue. Nobody lies in the grass. #line:ep12_0094
            <<Actor 1 1>>
            Yan: Lie down. Trust me. Look up. There: it's a clock with nobody's time on it. #line:ep12_0095
            <<Actor 0 0>>
            She lies down in the grass beside him. It is damp and cold, and from here the wheel doesn't sway at all. It just turns. #line:ep12_0217
            <<Emotion 5>>
            {$PlayerName}: Oh. It isn't going anywhere. It's only going round. #line:ep12_0218
            <<Actor 1 9>>
            Yan: Most things are. Don't spread it about. #line:ep12_0219
            <<Emotion 7>>
            {$PlayerName}: You told me you'd never been on it. That text, at two in the morning. #line:ep12_0220
            <<Actor 1 6>>
            Yan: Still haven't. Turns out I never wanted up. I wanted this. Underneath, with someone who gets it. #line:ep12_0221
            <<Actor 0 0>>
            He holds the camera up over both their faces and takes one picture without looking at the screen. #line:ep12_0222
            <<Actor 1 1>>
            Yan: That one's not for the exhibition. That one's mine. #line:ep12_0223
        -> Henry. #line:ep12_0091
            <<AddActorSympathy 3 6>>
            <<trait 11 3>>
            <<Actor 3 6>>
            Henry: I'm so glad you asked. I didn't want to go up either. (I did, a bit. But I'd rather this.) #line:ep12_0096
            <<Actor 3 1>>
            Henry: We can sit on the stall box and count the cabins. There are thirty-two. I counted earlier. Sorry. I'll count them again, with you. #line:ep12_0097
            <<Actor 0 0>>
            They sit on the box with Pickle across both their feet. They count out loud together, and get thirty-one, and then thirty-three. #line:ep12_0224
            <<Actor 3 5>>
            Henry: That's— we've both lost count. That never happens to me. I always count things right. I think it's the company. (It's definitely the company.) #line:ep12_0225
            <<Emotion 2>>
            {$PlayerName}: Shall we start again? #line:ep12_0226
            <<Actor 3 1>>
            Henry: No. Let's not know. Let's just say it's a great many cabins and none of them are ours. #line:ep12_0227
            <<Actor 3 6>>
            Henry: Also, Pickle's asleep on your shoe. That's the highest honour he gives. I've only had it twice. #line:ep12_0228
            <<Emotion 1>>
            {$PlayerName}: Then I'm not moving. The wheel can go round without me. #line:ep12_0229
        -> Julius. #line:ep12_0092
            <<AddActorSympathy 2 4>>
            <<trait 11 3>>
            <<Actor 2 2>>
            Julius: You have saved me from the man from the paper, and I shall tell him you needed me urgently. It is even true. #line:ep12_0098
            <<Actor 2 7>>
            Julius: From here you can't read the name on it at all. That is the best view of that wheel I have ever had. #line:ep12_0099
            <<Actor 0 0>>
            They stand at the rope with their backs to the queue. Somewhere behind them the man from the paper asks a steward where Mr Aldine has gone. #line:ep12_0230
            <<Actor 2 9>>
            Julius: Mr Aldine, I regret to say, has a previous engagement. It began about four minutes ago. #line:ep12_0231
            <<Emotion 1>>
            {$PlayerName}: You don't have to ride it at all, you know. Not at five. Not for him. Not for the paper. #line:ep12_0232
            <<Actor 2 5>>
            Julius: ...No. I don't, do I. How extraordinary. Nobody has ever told me I needn't do a thing with my father's name on it. #line:ep12_0233
            <<Actor 2 1>>
            Julius: Then I'll watch it go round like a private citizen. With a friend, and a queue, and no photographer. It's a far better ride. #line:ep12_0234
            <<Actor 0 0>>
            When the man from the paper finally finds them, Julius tells him the family is very proud of the wheel, and keeps his eyes on her the whole time he says it. #line:ep12_0235
        -> Becca. #line:ep12_0093
            <<trait 10 4>>
            <<trait 6 4>>
            <<Actor 5 2>>
            Becca: Obviously me. I was always me. We'll sit here and give every cabin marks out of ten for screaming. #line:ep12_0100
            <<Actor 5 1>>
            Becca: That one: seven. That one: a man who's discovered God. Ten. #line:ep12_0101
            <<Emotion 2>>
            {$PlayerName}: That one's a couple. He's proposing. Look, he's got the little box out. #line:ep12_0236
            <<Actor 5 5>>
            Becca: At the TOP? With a door that shuts on a LATCH? That's not romance, that's a risk assessment. Four. #line:ep12_0237
            <<Actor 0 0>>
            The cabin comes down. The ring is on her finger. The whole queue claps, and Becca claps loudest, and then cries a bit and blames the candy floss. #line:ep12_0238
            <<Actor 5 1>>
            Becca: Nine. Nine out of ten. Minus one for the latch. #line:ep12_0239
            <<Actor 5 0>>
            Becca: And you said no, and nobody died. Remember that. No is allowed at fairs. #line:ep12_0240
            <<Emotion 1>>
            {$PlayerName}: No is allowed at fairs. I'll have it printed on a T-shirt. #line:ep12_0241
        <<Actor 0 0>>
        The wheel turns above them, slow, the bulbs coming on one ring at a time as the sun goes. #line:ep12_0102
        <<Emotion 1>>
        She doesn't go up. She is happy anyway, and she finds she doesn't need to explain that to anyone. #line:ep12_0103
        <<music_fade>>
        <<jump Episode_12_Terrace>>
<<endif>>
<<Actor 5 1>>
Becca: So. Who's in your cabin? #line:ep12_0104
-> Yan. #line:ep12_0105
    <<AddActorSympathy 1 6>>
    <<trait 11 3>>
    <<Actor 1 9>>
    Yan: Cabin for two. Mind the step. Don't mind the view. It minds itself. #line:ep12_0109
    <<Actor 0 0>>
    The little door latches. The cabin swings back, then forward, and lifts off the grass as if someone has simply decided to carry it. #line:ep12_0242
    <<Actor 1 5>>
    Yan: Huh. It moves. #line:ep12_0243
    <<Emotion 5>>
    {$PlayerName}: You've never been on it. You told me, at two in the morning. You actually never have. #line:ep12_0244
    <<Actor 1 6>>
    Yan: Every roof on Linden Street. Never this. Felt like the kind of thing you do with someone. So I didn't. #line:ep12_0245
    <<if $third_answer == "heights">>
        <<Actor 1 0>>
        Yan: Look at me, not down. I'm the worst thing up here. Everything else is an improvement. #line:ep12_0110
        <<Emotion 3>>
        {$PlayerName}: How high are we? #line:ep12_0111
        <<Actor 1 1>>
        Yan: High enough that the river's doing that thing with the sun. You're missing it. Turn your head. Just your head. There. #line:ep12_0112
        <<Emotion 5>>
        The river is copper all the way to the bridge. She forgets, for a whole breath, to be afraid. #line:ep12_0113
        <<Actor 1 9>>
        Yan: See? Told you. Worst thing up here. Still me. #line:ep12_0246
    <<elseif $third_answer == "silence">>
        <<Actor 0 0>>
        At the very top the wheel jerks and stops. A voice below says "two minutes, folks". Then nothing. No music reaches up here. #line:ep12_0114
        <<Emotion 3>>
        The quiet comes in like cold water. She hears her own breath. #line:ep12_0115
        <<Actor 1 7>>
        Yan: You said it once. Silence. Thought about that. This isn't empty. Listen. Dodgems. A dog. Someone losing at darts. #line:ep12_0116
        <<Actor 1 1>>
        Yan: It's full. You just have to be high enough to hear all of it at once. #line:ep12_0117
        <<Emotion 1>>
        She listens. The dodgems, the dog, the darts. And, very faintly, Becca in the queue, telling strangers about a hamster. #line:ep12_0247
    <<elseif $third_answer == "ordinary">>
        <<Actor 1 0>>
        Yan: Top of the wheel. Rule: you have to say what you want. I didn't make that one up. Ancient fair law. #line:ep12_0118
        <<Emotion 7>>
        {$PlayerName}: I want the exhibition to matter. I don't want to be the girl who noticed things. I want to be the one who made something. #line:ep12_0119
        <<Actor 1 1>>
        Yan: Then make it. I'll hold the light. #line:ep12_0120
        <<Emotion 6>>
        {$PlayerName}: That's it? "I'll hold the light"? #line:ep12_0248
        <<Actor 1 9>>
        Yan: That's a lot, from me. Ask anyone. Ask Julius. Actually, don't. #line:ep12_0249
    <<else>>
        <<Actor 1 7>>
        Yan: Look. Linden Street. From up here it's one line between the station and the river. #line:ep12_0121
        <<Actor 1 1>>
        Yan: Down there it's everything. Funny, what height does. Makes small things look like what they are. #line:ep12_0122
        <<Emotion 7>>
        {$PlayerName}: You don't sound like you're talking about the street. #line:ep12_0250
        <<Actor 1 0>>
        Yan: Might not be. Look at the river. Don't look at me. #line:ep12_0251
    <<endif>>
    <<Actor 0 0>>
    Near the top he lifts the camera, frames the whole meadow, and then lowers it again without taking anything. #line:ep12_0252
    <<Actor 1 7>>
    Yan: Some things you don't shoot. Rule three. Just made it up. Keeping it. #line:ep12_0253
    <<Emotion 1>>
    {$PlayerName}: Your rules are getting better. #line:ep12_0254
    <<Actor 1 6>>
    Yan: Don't tell them. They'll get ideas. #line:ep12_0255
-> Henry. #line:ep12_0106
    <<AddActorSympathy 3 6>>
    <<trait 11 3>>
    <<Actor 3 5>>
    Henry: Me? Oh. Yes. Yes, please. Hold on, let me put the box down. Pickle, stay. Guard the seed bombs. Don't eat them. #line:ep12_0123
    <<Actor 0 0>>
    He folds himself into the cabin knees first, apologising to the door. Pickle watches from the box with the face of a dog left in charge of explosives. #line:ep12_0256
    <<Actor 3 6>>
    Henry: I've never been on one with anyone. I go up every year on my own, to see the park from the top. (That sounds sadder than it is. It's a bit sad.) #line:ep12_0257
    <<Emotion 1>>
    {$PlayerName}: It doesn't sound sad. It sounds like you. #line:ep12_0258
    <<if $third_answer == "heights">>
        <<Actor 3 7>>
        Henry: Forty-two metres (I looked it up, I'm sorry, I look everything up). They inspected it this morning. I watched them do it. Thoroughly. #line:ep12_0124
        <<Actor 3 6>>
        Henry: You told me, in the library. I haven't forgotten. If you want to get off at the bottom, I'll tell the man I'm the one who's scared. I am. A bit. #line:ep12_0125
        <<Emotion 1>>
        {$PlayerName}: Keep talking. The facts help. #line:ep12_0126
        <<Actor 3 2>>
        Henry: Then you are in luck, because I have so many. #line:ep12_0127
        <<Actor 3 7>>
        Henry: The bolts are German. The paint is from Leeds. The man at the gate is called Terry, and he has done this for thirty years without a single incident. (Except a wasp. Not Terry's fault.) #line:ep12_0259
    <<elseif $third_answer == "silence">>
        <<Actor 0 0>>
        At the top the wheel jerks and stops. "Two minutes, folks." Then the noise of the fair falls away below them. #line:ep12_0128
        <<Actor 3 7>>
        Henry: You said silence. I remember. So I can talk, I'm very good at talking, or— #line:ep12_0129
        <<Actor 3 6>>
        Henry: Or I can just be here. Would you like me to talk? #line:ep12_0130
        <<Emotion 1>>
        {$PlayerName}: Stay. You don't have to talk. #line:ep12_0131
        For two minutes he doesn't, and for once the quiet isn't empty. It has a person in it. #line:ep12_0132
    <<elseif $third_answer == "ordinary">>
        <<Actor 3 0>>
        Henry: Can I ask you something? Not about the project. About you. What do you want? #line:ep12_0133
        <<Emotion 7>>
        {$PlayerName}: Not to be ordinary. I told you that in the library. But it's more than that. I want to make something that stays after I've gone past. #line:ep12_0134
        <<Actor 3 1>>
        Henry: Like a garden. (Sorry. Everything's a garden to me.) But yes. Exactly like that. #line:ep12_0135
        <<Actor 3 7>>
        Henry: Things planted properly outlast everyone who walks past them. That's the whole of my thesis. Two hundred pages to say it. #line:ep12_0260
        <<Emotion 2>>
        {$PlayerName}: Then I'll read all two hundred. #line:ep12_0261
    <<else>>
        <<Actor 3 1>>
        Henry: Look, there's the park, and the library roof, and the shop! You can see the shop! It's the green dot with the awning. #line:ep12_0136
        <<Actor 3 6>>
        Henry: It looks so small. I didn't know it looked so small. I'd like to keep it anyway. #line:ep12_0137
        <<Emotion 1>>
        {$PlayerName}: It doesn't look small to me. It looks like the only green thing on the street. #line:ep12_0262
        <<Actor 3 6>>
        Henry: It is. (Apart from the moss on the bakery roof. But the moss isn't trying.) #line:ep12_0263
    <<endif>>
    <<Actor 0 0>>
    On the way down he names every tree on the meadow for her, which turns out to be all of them. #line:ep12_0264
    <<Actor 3 1>>
    Henry: Thank you. For asking me. People don't usually ask me first. I'm usually the one holding the box. #line:ep12_0265
    <<Emotion 6>>
    {$PlayerName}: You put the box down, though. #line:ep12_0266
    <<Actor 3 5>>
    Henry: I did, didn't I. Pickle's guarding it. That's delegation. I've never delegated anything. #line:ep12_0267
-> Julius. #line:ep12_0107
    <<AddActorSympathy 2 4>>
    <<trait 11 3>>
    <<Actor 2 2>>
    Julius: You have just rescued me from the man from the paper. I shall put it in my memoirs, in the chapter on mercy. #line:ep12_0138
    <<Actor 0 0>>
    He climbs in, sits down, and then sees that the cabin has his family's name painted along the side in letters a foot high. #line:ep12_0268
    <<Actor 2 4>>
    Julius: Of course it has. One cannot escape the firm even at forty metres. #line:ep12_0269
    <<Emotion 2>>
    {$PlayerName}: Forty-two. It says so on the sign at the gate. #line:ep12_0270
    <<Actor 2 9>>
    Julius: Naturally it does. My father would never round down. #line:ep12_0271
    <<if $third_answer == "heights">>
        <<Actor 2 7>>
        Julius: Allow me: I have had the operator told to take it at half speed. #line:ep12_0139
        <<Actor 2 6>>
        Julius: No. I haven't. I was about to. I am asking instead, which I'm told is the modern way. Half speed? #line:ep12_0140
        <<Emotion 1>>
        {$PlayerName}: Ask him. Nicely. #line:ep12_0141
        <<Actor 0 0>>
        He does. The operator shrugs and goes at half speed, and Julius looks more pleased about that than about anything she has seen him do. #line:ep12_0142
    <<elseif $third_answer == "silence">>
        <<Actor 0 0>>
        At the top the wheel stops\: the paper wants its photograph of the sponsor's cabin. The fair's noise falls away below. #line:ep12_0143
        <<Actor 2 0>>
        Julius: I talk when it's quiet. Rather a lot. Long sentences with subordinate clauses. You've noticed. #line:ep12_0144
        <<Actor 2 7>>
        Julius: I think we may be afraid of the same thing, from different ends. Shall we try not filling it? Just for a minute. #line:ep12_0145
        <<Actor 0 0>>
        They try. He lasts forty seconds, which she suspects is a personal record, and then says "thank you" very quietly, which she decides doesn't count. #line:ep12_0272
    <<elseif $third_answer == "ordinary">>
        <<Actor 2 7>>
        Julius: My father would say a Ferris wheel is an investment that goes round and arrives nowhere. What do you want from it? #line:ep12_0146
        <<Emotion 9>>
        {$PlayerName}: The view. And then everything in it. I don't want a small life. I want my work on a wall with my name under it. #line:ep12_0147
        <<Actor 2 1>>
        Julius: Good. Say it like that to Grant. Say it like that to my father. I should like to watch. #line:ep12_0148
        <<Actor 2 7>>
        Julius: Most people want the view and stop there. It's the everything-in-it that costs. I should know. I've been costing it since June. #line:ep12_0273
    <<else>>
        <<Actor 2 4>>
        Julius: From up here you can read it properly. ALDIN. We sound like a brand of antacid. #line:ep12_0149
        <<Actor 2 2>>
        Julius: That's the first time I have laughed about my own name. I think I owe you for that too. #line:ep12_0150
        <<Emotion 2>>
        {$PlayerName}: Aldin. Take twice daily, after board meetings. #line:ep12_0274
        <<Actor 2 2>>
        Julius: Side effects include a junior directorship and an inexplicable attachment to scarves. #line:ep12_0275
    <<endif>>
    <<Actor 0 0>>
    At the bottom the man from the paper is waiting with his notebook open. Julius steps out first, offers her his hand down, and only then turns round to face him. #line:ep12_0276
    <<Actor 2 1>>
    Julius: The wheel is magnificent. My father is very proud. I had a lovely time, and not for either of those reasons. You may print the first two. #line:ep12_0277
    <<Emotion 1>>
    {$PlayerName}: He's writing down all three. #line:ep12_0278
    <<Actor 2 9>>
    Julius: Then at last the paper will have printed something true about me. #line:ep12_0279
-> Becca. #line:ep12_0108
    <<trait 10 4>>
    <<trait 6 4>>
    <<Actor 5 2>>
    Becca: Yes! Best friend cabin! We'll rate the view. I'll do the voices. #line:ep12_0151
    <<Actor 0 0>>
    Becca gets in first, bounces once to test it, and is told off by the man at the gate. #line:ep12_0280
    <<Actor 5 1>>
    Becca: I was testing it for you. That's loyalty. He doesn't understand loyalty. He's a wheel man. #line:ep12_0281
    <<Emotion 2>>
    {$PlayerName}: Three men asked with their eyes, you know. I picked you. #line:ep12_0282
    <<Actor 5 2>>
    Becca: Obviously you did. They're all lovely, but not one of them can do the voices. #line:ep12_0318
    <<if $third_answer == "heights">>
        <<Actor 5 1>>
        Becca: Squeeze my hand. Harder. Not that hard, I need that hand for gestures. I'm a performer. #line:ep12_0152
        <<Emotion 2>>
        She laughs, and it's easier to be high up while laughing. Becca has known that since Year Four. #line:ep12_0153
        <<Actor 5 0>>
        Becca: I held your other hand on that climbing frame too. You've got two hands and I've had both of them. That's friendship. #line:ep12_0283
    <<elseif $third_answer == "silence">>
        <<Actor 0 0>>
        At the top the wheel stops. "Two minutes, folks." The quiet arrives. #line:ep12_0154
        <<Actor 5 2>>
        Becca: Silence? Not on my watch. I'll narrate. "The fair lies below us, ladies and gentlemen, like a dropped ice cream." #line:ep12_0155
        <<Actor 5 2>>
        Becca: "To the left, a man wins a coconut. To the right, another man fails to win a coconut, and must live with it for ever." #line:ep12_0284
        <<Emotion 2>>
        She laughs so hard the cabin rocks, and the quiet never gets a word in. #line:ep12_0285
    <<elseif $third_answer == "ordinary">>
        <<Actor 5 0>>
        Becca: Top of the wheel. You have to say what you want. It's the law. I want a full tent. Your turn. #line:ep12_0156
        <<Emotion 7>>
        {$PlayerName}: I want to matter to this street. Not as a girl with a camera. As someone it can count on. #line:ep12_0157
        <<Actor 5 1>>
        Becca: You already do. But say it louder at the meetings. #line:ep12_0158
        <<Actor 5 2>>
        Becca: I'll heckle you. Affectionately. From the back. It's the least I can do after the hamster. #line:ep12_0286
    <<else>>
        <<Actor 5 2>>
        Becca: Look at them all down there. Tiny. I could do a whole set about how tiny everyone is. I won't. I'll think about it. #line:ep12_0159
        <<Emotion 2>>
        {$PlayerName}: Do it. Tiny people, tiny problems. It writes itself. #line:ep12_0287
        <<Actor 5 1>>
        Becca: "I went up a Ferris wheel and everybody looked like my problems." No. Needs work. Everything needs work. #line:ep12_0288
        <<Actor 5 0>>
        Becca: Right. Serious bit. You've been happy all day. I clocked it. Don't argue. I'm trained in observation. #line:ep12_0289
    <<endif>>
    <<Emotion 1>>
    {$PlayerName}: Best friend cabin. Ten out of ten. #line:ep12_0290
    <<Actor 5 2>>
    Becca: Ten! I'll take it. I'll take it to my grave, and I'll have it on the stone. #line:ep12_0291
    <<Actor 5 1>>
    Becca: Now get out carefully. I'm not losing you to a latch. #line:ep12_0319
<<Actor 0 0>>
The cabin comes down through the gold into the noise, and the man opens the little gate. #line:ep12_0160
<<Emotion 1>>
Her legs are slightly unsure on the grass. It's a good kind of unsure. #line:ep12_0161
<<music_fade>>
<<jump Episode_12_Terrace>>
===

title: Episode_12_Terrace
---
<<Scene 17>>
<<Music 3>>
<<Actor 0 0>>
The boathouse terrace above the meadow, at sunset. Chips in paper, one long table, the wheel lit behind them like a second sun going down. #line:ep12_0162
<<Actor 5 2>>
Becca: To the tent! Thirty people, one hamster, zero refunds! #line:ep12_0163
<<Sound "glass_clink">>
<<Actor 3 1>>
Henry: To Becca. And to the seed bombs, of which I sold nine. (Seven. Pickle ate two.) #line:ep12_0164
<<Actor 5 1>>
Becca: Pickle's a business expense. Write him off. I'm nearly a vet, I can sign for that. #line:ep12_0292
<<Actor 3 2>>
Henry: He's a shareholder, really. He's eaten the dividends. Sorry. That was— I'm sorry. #line:ep12_0320
<<JuliusStyle 1>>
<<Actor 2 7>>
Julius: I have been told the bulb will be replaced tomorrow. I find that I no longer mind either way. #line:ep12_0165
<<Emotion 1>>
{$PlayerName}: Grant told us to look before we judge. I think I've looked at everything today. I'm going to need a bigger exhibition. #line:ep12_0321
<<Actor 2 1>>
Julius: I know a firm with a great deal of wall space. I'm told it's mostly glass. #line:ep12_0322
<<Actor 3 7>>
Henry: Julius bought three seed bombs from me. I've decided to read it as a sign. #line:ep12_0323
<<Actor 2 7>>
Julius: It is a sign, Henry. It is not yet a plan. I'm working on the difference. At night, mostly. #line:ep12_0324
<<Actor 0 0>>
Julius sits at one end of the table. Yan sits at the other. Between them the ketchup passes in silence, twice. #line:ep12_0166
<<Emotion 7>>
{$PlayerName}: You two could say one sentence to each other. It's a fair. People do reckless things at fairs. #line:ep12_0167
<<Actor 1 9>>
Yan: Pass the salt, Julius. #line:ep12_0168
<<Actor 2 5>>
Julius: ...Certainly. #line:ep12_0169
<<Actor 1 1>>
Yan: There. A sentence. Nobody died. #line:ep12_0170
<<Actor 3 5>>
Henry: That was historic. I'm going to remember where I was. (The boathouse. Saturday. Holding a chip.) #line:ep12_0293
<<Actor 2 7>>
Julius: He always asked for the salt. At school he'd ask for it from three tables away, purely to make me get up. #line:ep12_0294
<<Actor 1 0>>
Yan: You always got up, though. #line:ep12_0295
<<Actor 2 6>>
Julius: ...I did, didn't I. #line:ep12_0296
<<Sound "message">>
<<Actor 0 0>>
Yan's phone lights up on the table. He reads it once, turns it face down, and the smile leaves his face. #line:ep12_0171
<<Actor 1 7>>
Yan: I've got to go. Old business. #line:ep12_0172
<<Emotion 5>>
{$PlayerName}: Old business? That's all I get? #line:ep12_0173
<<Actor 1 0>>
Yan: For now. Don't wait up. #line:ep12_0174
<<Actor 0 0>>
He is gone before she can answer, hands in his pockets, walking fast toward the far end of the fair, where the lights thin out by the river. #line:ep12_0175
<<Actor 2 3>>
Julius: Seventeen, and he'd go exactly like that. Mid-sentence. Usually mine. #line:ep12_0297
<<Actor 3 7>>
Henry: He didn't walk like someone running away, though. He walked like someone late for something. (Sorry. I don't know that. I just notice feet. It's the dogs.) #line:ep12_0298
<<Actor 5 0>>
Becca: He does that, doesn't he? Leaves a room like it's on fire. #line:ep12_0176
<<Emotion 3>>
{$PlayerName}: He does. And then he comes back. Doesn't he? #line:ep12_0299
<<Actor 5 3>>
Becca: Course he does. Usually with a photo of something the rest of us missed. #line:ep12_0300
<<Actor 5 1>>
Becca: Night ride at nine. The wheel's all lit up then, you can see the whole meadow. Come on. One more go. For me. #line:ep12_0177
<<Emotion 7>>
She looks at the far end of the fair, at the dark by the river. Then at the wheel. #line:ep12_0178
<<Emotion 1>>
{$PlayerName}: Nine o'clock. One more go. #line:ep12_0179
<<music_fade>>
===
