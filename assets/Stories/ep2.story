title: Episode_2
---
// The Half Moon at seven. Marco, Giulia, and the man at 8:10.
<<Scene 3>>
<<Music 2>>
<<Actor 0 0>>
<<Sound "cafe">>
Seven o'clock. The chairs are still on the tables. The coffee machine hisses like a dragon that has been asked to get up early. #line:ep2_0001
<<Actor 7 0>>
Marco: Good. You came. Half the people I hire see Giulia and go home. The other half see my buns and go home. #line:ep2_0002
<<Actor 7 1>>
Marco: Lesson one. Coffee forgives. You burn it a little, you pull it short, it forgives you. Milk does not forgive. Milk remembers. #line:ep2_0003
<<Emotion 5>>
{$PlayerName}: Milk remembers? #line:ep2_0004
<<Actor 7 4>>
Marco: You scald milk once, it tastes of your sin for the rest of the jug. Lesson two: at ten past eight, a man comes in. Flat white. #line:ep2_0005
<<Actor 7 0>>
Marco: Every day since June. Same table, by the window. He pays, he looks at the street for twenty minutes, he leaves. The cup is full. Every day. #line:ep2_0006
<<Emotion 7>>
{$PlayerName}: He never drinks it? #line:ep2_0007
<<Actor 7 3>>
Marco: Not once. I have made him my best coffee for three months and it goes down the sink. It's like sending love letters to a wall. #line:ep2_0008
<<Emotion 7>>
{$PlayerName}: Maybe he isn't thirsty. Maybe he just likes the window. #line:ep2_0163
<<Actor 7 4>>
Marco: Nobody likes a window for three months. I have had this window eleven years. I don't like it that much. #line:ep2_0164
<<Actor 7 0>>
Marco: Today, you make it. Maybe it's me. Maybe he hates moustaches. Come. Giulia. Hands here. Not there. There, she bites. #line:ep2_0009
<<Actor 0 0>>
<<Sound "cafe">>
For an hour, she learns\: the grind, the tamp, the twist, the hiss. The first three cups are terrible. The fourth is nearly a coffee. #line:ep2_0010
<<Actor 7 5>>
Marco: That one. Taste it. ...Yes. That is coffee. Not great coffee. But if it was a person, I would let it into my house. #line:ep2_0011
<<Emotion 2>>
{$PlayerName}: Is that a compliment? #line:ep2_0012
<<Actor 7 1>>
Marco: From me, that's a medal. Now: one more problem, and then it's ten past eight and the wall arrives. #line:ep2_0013
<<Actor 7 0>>
Marco: The autumn menu. I have the drink: espresso, steamed milk, honey, cinnamon, a little orange. It is perfect. It has no name. #line:ep2_0014
<<Actor 7 3>>
Marco: A drink with no name is an orphan. The board goes up tonight. Think about it. Make it beautiful. Not like "Spiced Latte". I'd rather die. #line:ep2_0015
<<Sound "door">>
<<Actor 0 0>>
The bell over the door rings. The clock over the counter says ten past eight exactly. #line:ep2_0016
<<music_fade>>
<<jump Episode_2_Counter>>
===

title: Episode_2_Counter
---
// The counter: Julius's flat white, his questions, and the drink's name ($second_answer).
<<Scene 3>>
<<Music 2>>
<<JuliusStyle 1>>
<<Actor 0 0>>
The man at ten past eight is fair, tidy, and wearing a scarf in September. Marco turns to the machine and mouths, enormously\: THE WALL. #line:ep2_0017
<<Emotion 5>>
{$PlayerName}: ...Oh, no. I know the wall. #line:ep2_0018
<<Actor 2 5>>
Julius: Ah. Linden Street. You're on the other side of the counter. I didn't know the street had taken you in quite so completely. #line:ep2_0019
<<Emotion 1>>
{$PlayerName}: Gate C. You were right about the sign. Flat white? #line:ep2_0020
<<Actor 2 1>>
Julius: Please. The name is Julius. Marco spells it on the cup as "Julie-Us", which I have come to regard as a small act of war. #line:ep2_0021
<<Actor 0 0>>
She makes it herself\: the grind, the tamp, the twist. The milk does not remember anything. The heart on top comes out only a little lopsided. #line:ep2_0022
<<Props 15 "Give a coffee">>
The cup is ready. Behind her, Marco is pretending very hard not to watch. #line:ep2_0023
-> "On the house. And spelled right, for once." #line:ep2_0024
    <<trait 1 5>>
    <<AddActorSympathy 2 4>>
    <<Emotion 1>>
    {$PlayerName}: On the house. For the portfolio. And look: J, U, L, I, U, S. No war today. #line:ep2_0026
    <<Actor 2 5>>
    Julius: You've spelled it correctly. And you won't let me pay. I'm not sure which of those is more disarming. #line:ep2_0027
    <<Actor 0 0>>
    He sits at the window. He lifts the cup. And, for the first time since June, he drinks it\: slowly, all of it. #line:ep2_0028
    <<Actor 7 5>>
    Marco: ...He drank it. He DRANK it. Three months! Three months of love letters and you get a reply on your second day! #line:ep2_0029
    <<Actor 2 6>>
    Julius: It was very good. I'm sorry, Marco. It was never the coffee. It was the paying for it, I think. Being a customer. #line:ep2_0030
    <<Emotion 7>>
    {$PlayerName}: Then today you're a guest. Guests drink what they're given. That's the rule in every kitchen I've ever been in. #line:ep2_0165
    <<Actor 2 1>>
    Julius: A guest. I shall try to behave like one. I'm out of practice; people usually seat me at the head of things. #line:ep2_0166
-> "Full price. And I'll write 'Glue Man' on it." #line:ep2_0025
    <<trait 6 4>>
    <<Emotion 9>>
    {$PlayerName}: Three pounds twenty, please. And since you had opinions on my binding, I've written a name for you on the cup. #line:ep2_0031
    <<Actor 2 5>>
    Julius: "Glue Man". I see. I'm a superhero now, and my power is disapproval. #line:ep2_0032
    <<Actor 2 2>>
    Julius: It's an improvement on "Julie-Us". I'll keep the cup. I may even frame it. #line:ep2_0033
    <<Actor 0 0>>
    He pays, exactly, and sits at the window. He takes one sip, which Marco says is a record, and then he looks out at the street. #line:ep2_0034
    <<Actor 7 2>>
    Marco: A sip! He took a sip! Write "Glue Man" on every cup. Write it on the buns. #line:ep2_0167
    <<Emotion 2>>
    {$PlayerName}: I don't think it works on the buns, Marco. I don't think anything works on the buns. #line:ep2_0168
    <<Actor 7 4>>
    Marco: Today you are funny. Tomorrow you are washing up. Both of these things are true. #line:ep2_0169
<<Actor 2 0>>
He doesn't look at the street the way most people do. He looks at the gutters, the drainpipes, the doors. As if he were counting. #line:ep2_0035
<<Actor 2 7>>
Julius: May I ask you something? As a resident. How long has the flower shop been there? And the newsagent, do you know who owns that building? #line:ep2_0036
<<Actor 2 0>>
Julius: And the café. Is it busy, would you say? In the afternoons. On, say, a Tuesday. #line:ep2_0037
<<Emotion 7>>
{$PlayerName}: That's a lot of questions for a Tuesday. #line:ep2_0038
<<Actor 2 1>>
Julius: I'm curious by nature. And by profession. The two are hard to tell apart in me, I'm told. #line:ep2_0039
-> Answer him openly. You've nothing to hide. #line:ep2_0040
    <<trait 3 5>>
    <<AddActorSympathy 2 4>>
    <<Emotion 1>>
    {$PlayerName}: The flower shop was a grandfather's; his grandson keeps it now, at weekends. The newsagent sells mostly lottery tickets. I don't know whose it is. #line:ep2_0043
    <<Emotion 6>>
    {$PlayerName}: The café's busy in the mornings and kind in the afternoons. I've lived here three days and it's the best street I know. #line:ep2_0044
    <<Actor 2 3>>
    Julius: "Kind in the afternoons." Yes. That's — thank you. That's more than my files say. My files don't have adjectives. #line:ep2_0045
    <<Emotion 7>>
    {$PlayerName}: Your files? What kind of files have a flower shop in them? #line:ep2_0170
    <<Actor 2 6>>
    Julius: Dull ones. Terribly dull. I'll tell you about them one day, when I've made them a little less so. #line:ep2_0171
    <<Actor 2 0>>
    He writes nothing down. That, somehow, seems to be a decision. #line:ep2_0046
-> Ask him why he wants to know. #line:ep2_0041
    <<trait 4 7>>
    <<AddActorSympathy 2 4>>
    <<Emotion 7>>
    {$PlayerName}: Why do you want to know? You've sat in that window since June. You know more about this street than I do. #line:ep2_0047
    <<Actor 2 5>>
    Julius: ...That's a very good question, and I have a very polished answer to it, and I find I don't want to give you that one. #line:ep2_0048
    <<Actor 2 7>>
    Julius: My family's firm owns a number of buildings here. I'm supposed to have opinions about them. I come here to find out what mine are. #line:ep2_0049
    <<Actor 2 1>>
    Julius: So far, my opinion is that I like the coffee. I'll let you know when I have a second one. #line:ep2_0050
    <<Emotion 9>>
    {$PlayerName}: That's a very honest answer for ten past eight. #line:ep2_0172
    <<Actor 2 9>>
    Julius: Don't tell anyone. I have a reputation for being polished before nine. It took years to build, and you've scratched it with one question. #line:ep2_0173
-> Wave him off. You're working. #line:ep2_0042
    <<trait 12 6>>
    <<Emotion 4>>
    {$PlayerName}: I've been here three days and I'm on my second shift. Ask the street yourself. It's right there. #line:ep2_0051
    <<Actor 2 5>>
    Julius: Fair. Entirely fair. I shall ask the street. It's been very quiet with me so far. #line:ep2_0052
    <<Actor 2 0>>
    He turns back to the window. She can feel him noticing that she didn't answer, and, oddly, approving of it. #line:ep2_0053
    <<Actor 0 0>>
    She wipes the steam wand, loudly, to make the point. Giulia hisses in support. #line:ep2_0174
    <<Actor 2 1>>
    Julius: The machine is on your side. I know when I'm outnumbered. It happens to me at board meetings; never yet to an appliance. #line:ep2_0175
    <<Emotion 1>>
    {$PlayerName}: Her name's Giulia. And she bites. #line:ep2_0176
<<Actor 2 1>>
Julius: Thank you for the coffee, Linden Street. I'll see you at ten past eight, I expect. The street and I have an appointment. #line:ep2_0054
<<Sound "door">>
<<Actor 7 5>>
Marco: "Linden Street." He calls you a street. Me he calls "Marco", like a man reading a name off a list. #line:ep2_0177
<<Emotion 2>>
{$PlayerName}: He calls you Marco because your name is Marco. #line:ep2_0178
<<Actor 7 3>>
Marco: It is the way he says it. As if he is checking I am still here. #line:ep2_0179
<<Actor 7 0>>
Marco: Now. Before I lose my nerve. The orphan. The autumn drink. Honey, cinnamon, orange, a little moon of foam on top. Name it. #line:ep2_0055
<<Actor 7 1>>
Marco: Whatever you say, I write on the board in my best chalk. It stays there all autumn. People will say it with their mouths. No pressure. #line:ep2_0056
-> "The Moonlatte." #line:ep2_0057
    <<set $second_answer to "moonlatte">>
    <<trait 11 5>>
    <<Emotion 6>>
    {$PlayerName}: The Moonlatte. For the Half Moon. And for the foam. It's the drink you have when you're waiting for someone to text back. #line:ep2_0060
    <<Actor 7 5>>
    Marco: ...The Moonlatte. Oh. Oh, that's romantic. That's a drink that has been to Paris and not told its mother. #line:ep2_0061
    <<Actor 7 1>>
    Marco: Yes. The Moonlatte. I'm going to charge fifty pence more for it, just for the name. #line:ep2_0062
    <<Emotion 2>>
    {$PlayerName}: Fifty pence for a name? That's daylight robbery. #line:ep2_0180
    <<Actor 7 2>>
    Marco: It is moonlight robbery. Completely different. Perfectly legal after dark. #line:ep2_0181
-> "Cloud Nine." #line:ep2_0058
    <<set $second_answer to "cloudnine">>
    <<trait 6 5>>
    <<Emotion 2>>
    {$PlayerName}: Cloud Nine. Because that's where you are after one. And because after two you can't count past nine. #line:ep2_0063
    <<Actor 7 2>>
    Marco: Ha! Cloud Nine! It's a joke and it's a promise! People will order it and smile and not know why! #line:ep2_0064
    <<Actor 7 1>>
    Marco: Cloud Nine. In blue chalk. I have blue chalk. I've been saving it for years. #line:ep2_0065
    <<Emotion 5>>
    {$PlayerName}: You've been saving blue chalk for years? For what? #line:ep2_0182
    <<Actor 7 3>>
    Marco: For a drink that deserved it. Many drinks have asked. All were refused. The Spiced Latte asked twice. #line:ep2_0183
-> "The Honeystorm." #line:ep2_0059
    <<set $second_answer to "honeystorm">>
    <<trait 7 8>>
    <<Emotion 9>>
    {$PlayerName}: The Honeystorm. It's sweet, and then the orange hits you, and then the cinnamon. It's weather in a cup. #line:ep2_0066
    <<Actor 7 5>>
    Marco: Weather in a cup. The Honeystorm. It sounds like a ship. It sounds like a ship that sinks, beautifully, in a song. #line:ep2_0067
    <<Actor 7 1>>
    Marco: Yes. I'll draw a little cloud, with lightning. You have a designer's brain. I knew it. I know nothing, but I knew it. #line:ep2_0068
    <<Emotion 6>>
    {$PlayerName}: "Marco knew nothing, but he knew it." I'm putting that on my CV. #line:ep2_0184
    <<Actor 7 2>>
    Marco: At the top. In bold. Employers will understand. #line:ep2_0185
<<Actor 0 0>>
By nine o'clock it is up on the board, over the counter, in Marco's curly chalk, with a little half moon beside it like a signature. #line:ep2_0069
The post comes at half past nine. Among the bills there is one heavy cream envelope with a printed letterhead\: THE ALDINE GROUP. PROPERTY. #line:ep2_0070
<<Actor 7 0>>
Marco: Landlord. Nothing. Paperwork. Landlords write letters the way cats bring you birds: to show they can. #line:ep2_0071
<<Actor 0 0>>
He puts it in the drawer under the till without opening it, and closes the drawer with his hip, and is cheerful again a little too fast. #line:ep2_0072
<<Emotion 7>>
{$PlayerName}: Aldine. That's the third time this week, if you count a building. #line:ep2_0073
<<music_fade>>
<<jump Episode_2_Kitchen>>
===

title: Episode_2_Kitchen
---
// The back kitchen: cupcakes for Becca's open mic; Henry with the flowers.
<<Scene 9>>
<<Music 2>>
<<HenryStyle 1>>
<<Actor 0 0>>
Three o'clock. The back kitchen of the Half Moon is narrow and hot and smells of cinnamon with a note of disaster. #line:ep2_0074
<<Actor 7 1>>
Marco: Your friend, the loud one, with the jumper. She is on stage tonight at the Night Owl. Comedians need sugar, or they die up there. Like bees. #line:ep2_0075
<<Actor 7 0>>
Marco: So. I bake her cupcakes. Two dozen. My own recipe. It's a gift from the Half Moon. To a friend of the Half Moon. Who is loud. #line:ep2_0076
<<Emotion 5>>
{$PlayerName}: Your own recipe. Like the buns? #line:ep2_0077
<<Actor 7 3>>
Marco: The buns are misunderstood. The buns are ahead of their time. #line:ep2_0078
<<Sound "knock">>
<<Actor 3 5>>
Henry: Hello! Sorry! Flowers. The Tuesday flowers. For the tables. I came to the back because the front door sticks and I didn't want to — oh. It's you. #line:ep2_0079
<<Actor 3 1>>
Henry: The moss reader. Hello. You work here? That's — that's good. That's very good news for the café. I mean for the books. I mean hello. #line:ep2_0080
<<Emotion 1>>
{$PlayerName}: Hello, Henry. The moss is safe. It's on my desk. I think it's growing. #line:ep2_0081
<<Actor 3 2>>
Henry: It does that. Sorry, that's a moss joke. There are only three and they're all bad. #line:ep2_0082
<<Actor 3 1>>
Henry: Also, sorry, there's a dog in the van. Pickle. He's a foster, from the shelter. One ear up, one ear down. He thinks the van is his. #line:ep2_0083
<<Emotion 1>>
{$PlayerName}: One ear up? #line:ep2_0084
<<Actor 3 7>>
Henry: The other one's thinking about it. He's been thinking about it for two years. I respect that. I'm the same with most decisions. #line:ep2_0085
<<Actor 7 0>>
Marco: You two know each other? Good. Nobody leaves this kitchen. We have two dozen cupcakes to make and an oven that hates me personally. #line:ep2_0086
<<Actor 0 0>>
Marco opens the oven to preheat it. Something inside, left over from the morning, catches fire quietly. He closes the door again as if it hadn't. #line:ep2_0087
<<Actor 3 5>>
Henry: Is it meant to — sorry — is the oven meant to be on fire? #line:ep2_0186
<<Actor 7 0>>
Marco: It is not on fire. It is remembering a croissant. #line:ep2_0187
<<set $Price to 15>>
Two dozen cupcakes, four hours, one oven with a grudge. Somebody has to save Becca's night. #line:ep2_0088
-> Bake Marco's cupcakes yourself, with Henry. #line:ep2_0089:buy_cupcakes
    <<trait 7 6>>
    <<AddActorSympathy 3 2>>
    <<Emotion 9>>
    {$PlayerName}: Marco. Go and mind Giulia. Henry, roll up your sleeves. We're baking. #line:ep2_0092
    <<Actor 3 5>>
    Henry: Me? I — yes. All right. Yes. I've never baked anything. I've read about it. (There's a lot of chemistry. It's basically soil science with sugar.) #line:ep2_0093
    <<Actor 0 0>>
    The flour goes everywhere in the first minute\: on the counter, on the flowers, on Henry's glasses, in a perfect line across her nose. #line:ep2_0094
    <<Actor 3 2>>
    Henry: You've got — here — no, I've made it worse. Now you've got a moustache. You look like Marco. #line:ep2_0095
    <<Emotion 2>>
    {$PlayerName}: Then I'm in charge of the oven. Stand back. It bites. #line:ep2_0096
    <<Actor 3 1>>
    Henry: Can I suggest something? Sorry. Only — I've brought far too many flowers. What if we put some on top? The edible ones. Violets. Marigold petals. #line:ep2_0097
    <<Emotion 5>>
    {$PlayerName}: You carry edible flowers around? #line:ep2_0098
    <<Actor 3 6>>
    Henry: Only on Tuesdays. And Fridays. And — all right, always. People are usually sad about something, and a violet helps. Slightly. #line:ep2_0099
    <<Actor 0 0>>
    They ice twenty-four cupcakes. She pipes a half moon on every one; he lays a single violet on the curve of each, with the care of a man handling a very small bird. #line:ep2_0100
    <<Actor 3 7>>
    Henry: They're the best things I've ever made. To be fair, they're the only things I've ever made. But still. #line:ep2_0101
    <<Actor 3 1>>
    Henry: Thank you for asking me to stay. I don't usually. Stay, I mean. I drop things off and apologise and go. This was better. #line:ep2_0102
    <<Actor 7 5>>
    Marco: What is this? Who made these? These are beautiful. I'm going to cry on them. No. Nobody cries on the product. #line:ep2_0103
-> Talk Marco into buying cupcakes from the bakery. #line:ep2_0090
    <<trait 8 3>>
    <<Emotion 1>>
    {$PlayerName}: Marco. Your buns are a tradition. Traditions shouldn't be rushed. Let's get the cupcakes from the bakery, and you can carry them in. #line:ep2_0104
    <<Actor 7 3>>
    Marco: ...You are saying this to spare my feelings. #line:ep2_0105
    <<Emotion 6>>
    {$PlayerName}: I'm saying it to spare the fire brigade. #line:ep2_0106
    <<Actor 7 2>>
    Marco: Ha! Fine. The bakery. But I put them in my box. With my moon on it. Nobody needs to know. #line:ep2_0107
    <<Actor 3 1>>
    Henry: I'll put a violet on the box. Sorry. I always have violets. Right, I'd better — the shop — goodbye! Good luck to your friend! #line:ep2_0108
    <<Actor 0 0>>
    The bakery at the station end of the street has exactly twenty-four cupcakes left, pink, with sprinkles, and a baker who looks at Marco's empty box and says nothing, kindly. #line:ep2_0188
    <<Actor 7 3>>
    Marco: Do not look at me like that. It is for a friend. My oven is resting. It has had a difficult week. #line:ep2_0189
    <<Emotion 2>>
    {$PlayerName}: She didn't say anything, Marco. #line:ep2_0190
    <<Actor 7 4>>
    Marco: She said it with her eyebrows. Bakers have very loud eyebrows. It is the flour. #line:ep2_0191
    <<Actor 0 0>>
    Back in the kitchen he moves the cupcakes from the bakery's paper into his own box one by one, as tenderly as if he had made them, and the violet Henry left behind goes on the lid. #line:ep2_0192
    <<Actor 7 1>>
    Marco: There. Now they are from the Half Moon. A cupcake is from where it is loved, not where it is baked. This is philosophy. #line:ep2_0193
    <<Emotion 1>>
    {$PlayerName}: It's also fraud. But it's lovely fraud. #line:ep2_0194
-> Let Marco bake, and guard the oven. #line:ep2_0091
    <<trait 1 3>>
    <<Emotion 1>>
    {$PlayerName}: It's your recipe, Marco. Bake them. I'll stand by the oven with a tea towel and a prayer. #line:ep2_0109
    <<Actor 7 1>>
    Marco: You see? She believes in me. Henry, you see? Nobody believes in me. #line:ep2_0110
    <<Actor 3 6>>
    Henry: I believe in you. Quite a lot, actually. I'm just going to open the window. For... air. Sorry, I'd better get back to the shop! #line:ep2_0111
    <<Actor 0 0>>
    Marco bakes the way he makes coffee\: loudly, with his whole body, singing to the oven in Italian, which may or may not be threats. #line:ep2_0195
    <<Actor 7 4>>
    Marco: Four minutes. She is thinking about burning them. I can feel it. Open the door? No. Never open the door. Open the door! #line:ep2_0196
    <<Emotion 5>>
    {$PlayerName}: Which one, Marco? Open or never? #line:ep2_0197
    <<Actor 7 3>>
    Marco: I don't know! Nobody knows! This is why there is no cookbook with my name on it! #line:ep2_0198
    <<Actor 0 0>>
    She opens the door an inch, flaps the tea towel twice, and shuts it. The smoke alarm thinks about it, and decides to let them live. #line:ep2_0199
    <<Actor 0 0>>
    The cupcakes come out with their tops a little dark and their middles a little brave. Marco calls them "rustic". They are, at least, cupcakes. #line:ep2_0112
    <<Actor 7 1>>
    Marco: Rustic. Like my grandmother's. She also could not bake. We loved her anyway, with our mouths full. #line:ep2_0200
    <<Emotion 1>>
    {$PlayerName}: Then Becca will love these anyway. That's how it works. #line:ep2_0201
<<Actor 0 0>>
At half past seven, the box is ready on the counter\: a white box with a half moon drawn on the lid, still warm. #line:ep2_0113
<<Props 5 "give cakes">>
<<Emotion 1>>
{$PlayerName}: Becca's going to cry. Then she's going to eat four. Then she's going to be sick on stage and call it "material". #line:ep2_0114
<<Actor 7 0>>
Marco: I'm coming too. I close early. It's not for her. It's for the cupcakes. I have to see them arrive. #line:ep2_0115
<<Emotion 9>>
{$PlayerName}: For the cupcakes. Of course. You're wearing your good shirt for the cupcakes. #line:ep2_0116
<<Actor 7 5>>
Marco: This is my ordinary shirt. I have many ordinary shirts. This is the most ordinary. Get your coat. #line:ep2_0117
<<music_fade>>
<<jump Episode_2_NightOwl>>
===

title: Episode_2_NightOwl
---
// The Night Owl: Iris sings, Becca bombs, then doesn't; Yan at the back.
<<Scene 16>>
<<Music 3>>
<<IrisStyle 1>>
<<YanStyle 2>>
<<Actor 0 0>>
<<Sound "glass_clink">>
The Night Owl is a basement with a low ceiling, fairy lights stapled to the beams, and a stage the size of a kitchen table. #line:ep2_0118
Becca is in the corner in her yellow jumper, reading her notes and muttering jokes to a pint of water. #line:ep2_0119
<<Actor 5 5>>
Becca: You came. And you brought cupcakes. With — are those moons? Are those MOONS? I'm going to cry. No. Crying is for after. #line:ep2_0120
<<Actor 5 4>>
Becca: And you brought Marco. Why did you bring Marco? I can't be funny in front of Marco. He's got arms. Nobody told me he had arms. #line:ep2_0121
<<Emotion 5>>
{$PlayerName}: Becca. Do you like Marco? #line:ep2_0122
<<Actor 5 5>>
Becca: I like everybody! I'm a vet! Shut up. I'm on fourth. Oh no, they're starting. #line:ep2_0123
<<Actor 0 0>>
The lights dip. A woman with lilac hair steps onto the tiny stage with a guitar, in a plain blouse and skirt, as if she had come straight from somewhere ordinary. #line:ep2_0124
<<Actor 8 6>>
Iris: Hi. I'm Iris. I was going to wear a dress tonight, but the dress is for nights I'm not scared, and tonight I'm a bit scared. So: blouse. #line:ep2_0125
<<Actor 8 1>>
Iris: This one's new. If I forget the words, sing anything. Nobody'll know. That's the deal with new songs. #line:ep2_0126
She sings. The room goes quiet in the good way, the way a room goes quiet for rain. It's a song about a street at night that keeps a light on for someone. #line:ep2_0127
<<Sound "applause">>
<<Actor 8 2>>
Iris: Thank you! I only forgot one line, and I replaced it with "la". Very experimental. Next up is somebody who's much funnier than me. Becca! #line:ep2_0128
<<Actor 0 0>>
At the back, by the door, leaning on the wall in a teal hoodie, camera round his neck\: Yan. He lifts two fingers to her, the smallest possible wave. #line:ep2_0129
<<Music 2>>
<<Actor 5 1>>
Becca: Hello! I'm Becca, I'm training to be a vet, which means I spend all day with my arm inside a — okay, maybe not that one. #line:ep2_0130
<<Actor 5 3>>
Becca: So, um. Animals. Animals are... great? Cats. Cats are like... ex-boyfriends. No, wait, that's — I had a better version of this. #line:ep2_0131
<<Actor 0 0>>
Silence. A glass clinks somewhere. Someone coughs. Becca's eyes go to the front table, where Marco is holding the cupcake box on his knees, and her face goes white. #line:ep2_0132
<<Actor 5 3>>
Becca: I, um. I've forgotten the end. Of all of it. Of everything. #line:ep2_0133
Becca looks at her. Fourteen years. Right now she needs one thing, and only a best friend would know which one. #line:ep2_0134
-> Go up and hug her, right there on the stage. #line:ep2_0135
    <<trait 1 5>>
    <<trait 10 5>>
    <<Emotion 1>>
    She is on the stage before she has decided to be. She hugs Becca in front of thirty strangers, and says, into her ear, "Tell them about the horse." #line:ep2_0137
    <<Actor 5 5>>
    Becca: ...Right. Yes. This is my best friend. She's here because I forgot my act. I once cried on a horse. Let me tell you about the horse. #line:ep2_0138
    <<Actor 0 0>>
    The horse story is long and true and terrible, and by the end the whole basement is laughing, Marco loudest of all. #line:ep2_0139
    <<Sound "applause">>
    <<Actor 5 2>>
    Becca: Thank you! I'm Becca! That was mostly a horse! Eat a cupcake, they've got moons! #line:ep2_0140
    <<Actor 7 2>>
    Marco: Bravo! Bravissima! The horse! Who knew a horse could be so sad and so funny at the same time! #line:ep2_0202
    <<Emotion 6>>
    {$PlayerName}: You didn't forget anything, Bec. You just needed somebody standing next to you. #line:ep2_0203
    <<Actor 5 1>>
    Becca: Don't make me cry in front of the cupcakes. The cupcakes have been through enough. #line:ep2_0204
    <<Actor 0 0>>
    On the way off the stage, Becca squeezes her hand once, hard, the way she did at the school gate on the first day of Year One. #line:ep2_0205
-> Heckle her, the way you always do, until she laughs. #line:ep2_0136
    <<trait 6 6>>
    <<AddActorSympathy 1 4>>
    <<Emotion 2>>
    {$PlayerName}: Tell them about the horse, Becca! Or are you scared of horses too? #line:ep2_0141
    <<Actor 5 4>>
    Becca: I am NOT scared of — excuse me, madam, you're ruining my silence. I was building something. #line:ep2_0142
    <<Actor 5 2>>
    Becca: That's my best friend. She's been heckling me since we were six. In Year Two she booed my nativity. I was a sheep. I was a very good sheep. #line:ep2_0143
    <<Actor 0 0>>
    The room laughs. Becca lands the horse story, and the soup hall, and the lanyard. From the back comes a short, startled laugh\: Yan, caught off guard. #line:ep2_0144
    <<Sound "applause">>
    <<Actor 1 2>>
    Yan: Heckling your own friend into a hit. That's a mean trick. Teach me it. #line:ep2_0145
    <<Emotion 9>>
    {$PlayerName}: It's not a trick. It's fourteen years of practice. You'd have to start in Year Two. #line:ep2_0206
    <<Actor 1 9>>
    Yan: Too late, then. I spent Year Two in a hedge with a disposable camera. #line:ep2_0207
    <<Actor 0 0>>
    He lifts his glass to the stage, a quarter of an inch, and goes back to leaning on the wall as if it needs him. #line:ep2_0208
<<Actor 0 0>>
<<Sound "glass_clink">>
Afterwards, at the bar, the cupcakes are gone in ten minutes. Becca is telling Marco about the horse again, and Marco is listening as if it were opera. #line:ep2_0146
<<Actor 7 2>>
Marco: I have never laughed at a horse before. Never. My mother would be ashamed. I loved it. The part with the saddle, again, tell me again. #line:ep2_0147
<<Actor 5 5>>
Becca: He loved it. Did you hear? He loved it. I'm going to have to move to another country. I'm going to have to be a vet in Norway. #line:ep2_0148
<<Emotion 2>>
{$PlayerName}: You're going to have to tell him the saddle part again. #line:ep2_0149
<<Actor 0 0>>
Iris drifts past and takes the last cupcake from the box on Marco's knees. He lets her. Neither of them says anything. It is a very small moment, and only she sees it. #line:ep2_0150
<<Actor 8 1>>
Iris: You're the one who saved that. I saw. I'm Iris. I do this every week, and every week I think I'll forget the words. Tonight I only forgot the one. #line:ep2_0151
<<Emotion 1>>
{$PlayerName}: You were wonderful. The song about the light on the street. I live on a street like that. #line:ep2_0152
<<Actor 8 5>>
Iris: Linden Street? Then you've met my old bandmate. Lurks on roofs. Talks in f-stops. He's the one who wrote the light into that song, the idiot. #line:ep2_0153
<<Actor 8 7>>
Iris: We were a duo when he was sixteen. Zuru Dedadu. Don't ask. It was a chorus I made up at seven. It means nothing. That was the point. #line:ep2_0154
<<Actor 8 1>>
Iris: He never comes to open mics. Never. He came tonight. I'm just saying. I'm a songwriter; I notice when someone changes a habit. #line:ep2_0155
<<Actor 0 0>>
She looks for him. The wall by the door is empty. On the bar, by her glass, there is an envelope. On it, in pencil capitals\: FOR THE WINDOW. #line:ep2_0156
Inside\: a print on real paper. The Half Moon's window, lit gold, and her in it, mid-laugh, a burnt bun in one hand. #line:ep2_0157
On the back, in pencil\: "The Half Moon, 8:41 p.m. One copy for the window. I kept the other, if that's okay. Ask me. — Y." #line:ep2_0158
And under it, smaller, as if added later and nearly rubbed out\: "Before." #line:ep2_0159
<<Emotion 7>>
{$PlayerName}: Before what? #line:ep2_0160
<<Actor 8 3>>
Iris: Oh, he does that. He writes "before" on everything he takes on that street. He won't say why. I've asked for years. #line:ep2_0161
<<Actor 8 0>>
Iris: Ask him yourself. He might tell you. He's never told me. But then I'm just the friend who sings. You, he photographs. #line:ep2_0162
<<YanStyle 1>>
<<music_fade>>
===
