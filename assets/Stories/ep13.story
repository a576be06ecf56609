title: Episode_13
---
<<Scene 23>>
<<Music 3>>
<<Actor 0 0>>
Nine o'clock. The wheel is a ring of light over the black meadow, and every cabin glows like a lantern someone is carrying very carefully. #line:ep13_0001
<<Actor 5 2>>
Becca: Best view in the city. And it's free. Well. It's four pounds. But it feels free. #line:ep13_0002
<<Actor 5 2>>
Becca: Also, the dodgems man paid me. In cash. Actual money. I'm buying you a hot chocolate after this. A large one, with the flake. #line:ep13_0146
<<if $third_answer == "heights">>
    <<Emotion 3>>
    The height still pulls at her stomach as they rise. Becca takes her hand without being asked and holds it like a lead. #line:ep13_0003
<<elseif $third_answer == "silence">>
    <<Emotion 1>>
    Becca talks the whole way up, about the hamster, the tent, the dodgems man. For once she is glad of every word. #line:ep13_0004
<<else>>
    <<Emotion 1>>
    The fair falls away beneath them, smaller and brighter at every turn. #line:ep13_0005
<<endif>>
<<Actor 5 1>>
Becca: I'm saying it now so it's official: today was a good day. The tent laughed. I'm a comedian. Write it down. #line:ep13_0006
<<Emotion 1>>
{$PlayerName}: It was. I think the city's starting to like me back. #line:ep13_0112
<<Actor 5 2>>
Becca: Course it is. You gave a child your lollipop in front of half the meadow. Cities notice that. Cities are basically grandmothers. #line:ep13_0113
<<Actor 0 0>>
Below them the stalls are closing in twos and threes. The coconut man is counting his wooden balls into a bucket. Somewhere down there Henry is packing one box into another box. #line:ep13_0158
<<Actor 5 2>>
Becca: Look, the dodgems man. I'm waving. He can't see me. I'm waving anyway. That's show business. #line:ep13_0159
<<Actor 0 0>>
At the top the cabin rocks to a stop. Below, the river. At the far end of the fair, where the last string of bulbs hangs over the railing, two figures stand close. #line:ep13_0007
A dark jacket she would know anywhere. Hair the colour of lilac, even at night. #line:ep13_0008
His hand is on her shoulder. Her head tips towards his. #line:ep13_0009
<<Music 5>>
<<Sound "heartbeat">>
<<Emotion 5>>
The cabin is very small all of a sudden, and very high. #line:ep13_0010
<<Emotion 3>>
{$PlayerName}: Maybe it's nothing. People stand close. People stand close all the time. #line:ep13_0153
<<Actor 0 0>>
Below, Yan's hand stays where it is. The cabin sways in the wind, and she holds the bar a little harder than she needs to. #line:ep13_0154
<<Actor 5 5>>
Becca: Is that... that's Iris. From the Night Owl. That's Yan and Iris. #line:ep13_0011
<<Actor 5 3>>
Becca: That could be anything. That could be a very specific kind of anything. I'm going to stop talking. #line:ep13_0012
<<Emotion 3>>
{$PlayerName}: Old business. He said old business. #line:ep13_0013
<<Actor 0 0>>
The wheel comes down slowly. It takes a year. #line:ep13_0014
<<Actor 5 3>>
Becca: Hot chocolate. Straight away. I'm upgrading it to two flakes. That's an emergency measure. #line:ep13_0160
<<Emotion 3>>
{$PlayerName}: I'm fine. I'm completely fine. Why are you looking at me like a dog that's eaten a sock? #line:ep13_0161
<<Actor 5 0>>
Becca: Because that's my professional face. And because you're not. #line:ep13_0162
At the bottom she doesn't decide anything. Her feet take her along the river path, towards the end of the fair, to the top of the embankment steps. #line:ep13_0015
<<Cutscene 1 false>>
<<ToGallery>>
From the steps she can see them clearly\: backs to her, the wheel's lights ahead of them, Iris's head on his shoulder now. #line:ep13_0016
Yan's voice carries up on the wind, low, the way he never talks to anyone. #line:ep13_0017
"I know. Me too. Last time, then." #line:ep13_0018
<<Scene 23>>
<<Emotion 3>>
Twenty steps down to the railing. She could call his name. She could not. #line:ep13_0114
-> Call his name. #line:ep13_0115
    <<trait 2 3>>
    <<Emotion 4>>
    {$PlayerName}: Yan! #line:ep13_0117
    The wind off the river takes it. A generator starts up behind the dodgems, and neither of them turns. #line:ep13_0118
    <<Emotion 8>>
    She tries once more, quieter, and then she finds she can't. #line:ep13_0119
    <<Actor 0 0>>
    Becca has come down the path behind her. Her hand finds her elbow and stays there, and says nothing, which for Becca is a speech. #line:ep13_0163
-> Don't. Whatever this is, it's theirs. #line:ep13_0116
    <<trait 12 3>>
    <<Emotion 7>>
    She doesn't want to be seen seeing. Whatever this is, it belongs to them, and she is standing on the top step of it. #line:ep13_0120
    <<Bubble 4>>
    If she goes down those steps she will have to hear whatever it is. If she doesn't, she can keep not knowing for one more night. #line:ep13_0164
    That seems, just now, like the kinder thing. Kinder to whom, she isn't sure. #line:ep13_0165
    <<Actor 0 0>>
    Behind her on the path, Becca has stopped and is pretending very hard to read a sign about litter. #line:ep13_0166
<<Emotion 8>>
She turns round before either of them can look back. #line:ep13_0019
<<Actor 5 3>>
Becca: Do you want me to go and ask? I'll ask. I'll be subtle. I'll be the subtlest vet in the country. #line:ep13_0020
<<Emotion 3>>
{$PlayerName}: No. Please. I just want to go home. #line:ep13_0021
<<Actor 5 0>>
Becca: Okay. Then we go home. Whatever it is, it isn't your fault. Say that back to me. #line:ep13_0022
<<Emotion 3>>
{$PlayerName}: It isn't my fault. #line:ep13_0023
<<Actor 5 1>>
Becca: Good. Now believe it on the way. #line:ep13_0024
<<Emotion 3>>
{$PlayerName}: I'm trying. It's a long way to the gate. #line:ep13_0167
<<Actor 5 0>>
Becca: It's the whole fair. We've got time. I'll hold the believing end if you hold the walking end. #line:ep13_0168
<<Actor 0 0>>
They walk back past the stalls arm in arm. Becca doesn't make a single joke for the whole length of the fair, which is the most frightening thing that has happened all night. #line:ep13_0138
<<music_fade>>
<<jump Episode_13_Leaving>>
===

title: Episode_13_Leaving
---
<<Scene 23>>
<<Music 5>>
<<Sound "rain">>
<<Actor 0 0>>
The rain starts at the gate, all at once, as if someone has been saving it up. The fair packs up around them\: shutters down, bulbs going out in rows. #line:ep13_0025
<<Actor 5 3>>
Becca: My bus is the other way and it's the last one. I'll miss it. I don't care. I'm staying with you. #line:ep13_0026
<<Emotion 1>>
{$PlayerName}: Go, Becca. Get your bus. I'll text you when I'm home. I promise. #line:ep13_0027
<<Actor 5 0>>
Becca: The second you're home. Not the second after. I'll be timing it. #line:ep13_0028
<<Actor 5 3>>
Becca: And whatever that was, by the river, we'll find out. Tomorrow. In daylight. With coffee. That's my professional medical opinion. #line:ep13_0139
<<Emotion 1>>
{$PlayerName}: You're a vet. #line:ep13_0140
<<Actor 5 1>>
Becca: Exactly. You're a small frightened animal. I'm qualified. #line:ep13_0141
<<Actor 0 0>>
She runs for the bus with her coat over her head, and turns round twice on the way to point at her own phone. #line:ep13_0169
<<Actor 0 0>>
By the last open stall, under a dripping awning, someone is stacking boxes with a wet dog tied to the table leg. A pink umbrella leans against the boxes. #line:ep13_0029
<<HenryStyle 2>>
<<Actor 3 5>>
Henry: Oh! Hello. I thought everyone had gone. Pickle refused to leave until the chip van did. #line:ep13_0030
<<Actor 3 7>>
Henry: You're... soaked. And you look... No. Sorry. I'm not going to say how you look. That's not mine to say. #line:ep13_0031
<<Actor 3 6>>
Henry: May I walk you home? I won't ask anything. I mean, I won't ask what's wrong. I won't even ask whether I may ask. I'll just hold the umbrella. #line:ep13_0032
<<Emotion 7>>
He means it. He has the umbrella open already, just in case, tilted towards her and not towards himself. #line:ep13_0033
-> Let him walk you home. #line:ep13_0034
    <<AddActorSympathy 3 2>>
    <<trait 8 3>>
    <<Emotion 1>>
    {$PlayerName}: Yes. Thank you. Just walk. Talk about anything. Not about tonight. #line:ep13_0036
    <<Actor 3 1>>
    Henry: Anything. Right. I am extremely qualified for anything. #line:ep13_0037
    <<Scene 1>>
    <<Actor 3 7>>
    Henry: Did you know rain smells because of a word? Petrichor. (Oils from plants, and something soil bacteria make. Geosmin.) People can smell it at five parts per trillion. #line:ep13_0038
    <<Actor 3 6>>
    Henry: Which is more sensitive than sharks are to blood. Sorry. That's a horrible fact to walk someone home with. Forget the sharks. #line:ep13_0039
    <<Actor 3 1>>
    Henry: This umbrella was my grandfather's. He said pink is how you find each other in a crowd. (He said the same about his hat, which was orange. He was very easy to find.) #line:ep13_0147
    <<Emotion 2>>
    She laughs, and it surprises both of them. #line:ep13_0040
    <<Actor 0 0>>
    After that he talks about moss, and his grandfather's pink umbrella, and then, when she goes quiet, he goes quiet too, without making anything of it. #line:ep13_0041
    At the corner of Linden Street he stops, a little way from the Half Moon's door. #line:ep13_0042
    <<Actor 3 1>>
    Henry: This is me stopping. I'll be at the desk tomorrow, if you want to tell me. Or not tell me. Both are completely fine. #line:ep13_0043
    <<Actor 3 6>>
    Henry: Goodnight. Get warm. That's the only thing I'll ask. #line:ep13_0044
    <<Actor 0 0>>
    He goes back the way they came, and the pink umbrella bobs away in the rain like a small brave boat. #line:ep13_0045
-> Thank him, and walk alone. #line:ep13_0035
    <<trait 12 4>>
    <<Emotion 7>>
    {$PlayerName}: You're kind, Henry. Really. But I need to walk this one by myself. #line:ep13_0046
    <<Actor 3 1>>
    Henry: Of course. Then take this, at least. No. Fine. Then I'll stand here and hope at you. Quietly. #line:ep13_0047
    <<Actor 3 6>>
    Henry: Text Becca. She told the whole tent she'd be timing it. She'll call the coastguard. #line:ep13_0048
    <<Emotion 1>>
    {$PlayerName}: I'll text her. And you. Both. Before the coastguard. #line:ep13_0170
    <<Actor 3 1>>
    Henry: Only if you want to. (You don't have to text me. But my phone will be out. Face up. On the table.) #line:ep13_0171
    <<Scene 1>>
    <<Actor 0 0>>
    She walks. The rain goes through her jacket, then through her jumper, then stops mattering. #line:ep13_0049
    The streets get narrower and older until they are hers\: the station behind her, the river ahead, and Linden Street in between, shining wet. #line:ep13_0050
    <<Actor 0 0>>
    At the bridge a bus goes by with its windows fogged. Someone has drawn a heart on one of them and then, on second thoughts, given the heart a moustache. #line:ep13_0172
    <<Emotion 2>>
    She laughs, once, out loud, alone in the rain, and it helps more than it has any right to. #line:ep13_0173
    <<Emotion 3>>
    Past the station she counts the shops she knows by name. The bakery. The locksmith. Henry's, dark, its buckets taken in. The Half Moon, last of all. #line:ep13_0174
<<Sound "rain">>
<<Actor 0 0>>
Outside the Half Moon, under the awning, she takes out her keys. Her hands are cold enough that she drops them. #line:ep13_0051
<<Emotion 3>>
They land on the step, the little heart of Mum's key ring face up in a puddle, as if it has been asked for its opinion. #line:ep13_0175
She crouches to get them, and for a moment, in the doorway, she doesn't get up. #line:ep13_0176
<<music_fade>>
<<jump Episode_13_Street>>
===

title: Episode_13_Street
---
<<Scene 1>>
<<Music 5>>
<<Sound "rain">>
<<Sound "footsteps">>
<<Actor 0 0>>
Running footsteps behind her, splashing, not slowing down until they have to. #line:ep13_0052
<<Cutscene 2 false>>
<<ToGallery>>
Yan. No camera. Jacket soaked black, hair flat to his forehead with rain, breathing like he ran from the river. #line:ep13_0053
He looks at her and, for the first time since she has known him, he looks afraid. #line:ep13_0054
<<Scene 1>>
<<YanStyle 1>>
<<Actor 1 3>>
Yan: Becca texted me. Four words. Three of them were "idiot". The fourth was where you'd be. #line:ep13_0055
<<Emotion 4>>
{$PlayerName}: She shouldn't have. #line:ep13_0056
<<Actor 1 7>>
Yan: Probably. I'm glad she did. #line:ep13_0057
<<Actor 1 3>>
Yan: I'm sorry. #line:ep13_0058
<<Actor 0 0>>
He says it the way people say something in a language they only just learned\: carefully, all the way through. #line:ep13_0059
<<Actor 1 3>>
Yan: I said "old business" and walked off. I say that. I do that. I'm sorry. I've never said it before and I'm saying it now. #line:ep13_0060
<<Emotion 5>>
{$PlayerName}: You don't say sorry. Becca has a theory that you physically can't. #line:ep13_0148
<<Actor 1 0>>
Yan: Becca was right. Was. Past tense now. #line:ep13_0149
<<Emotion 7>>
{$PlayerName}: You're soaked through. Where's your camera? #line:ep13_0121
<<Actor 1 0>>
Yan: Bike's chained at the river with the bag on it. Someone'll have both by morning. Don't care. #line:ep13_0122
<<Emotion 5>>
{$PlayerName}: You left your camera by a river. You don't leave that camera anywhere. You take it to the dentist. #line:ep13_0177
<<Actor 1 3>>
Yan: Yeah. Tonight I didn't think about it once. That's how you know something. #line:ep13_0178
<<Emotion 7>>
The rain keeps on. He doesn't make a joke. He just waits, water running off his chin, as if whatever she says next is the weather and he'll stand in it. #line:ep13_0061
-> Ask him what you saw. Ask for the true thing, not the funny one. #line:ep13_0062
    <<AddActorSympathy 1 10>>
    <<trait 3 6>>
    <<trait 2 5>>
    <<Emotion 7>>
    {$PlayerName}: I saw you with Iris. At the railing. I want to know what it was. Not the joke version. The true one. #line:ep13_0065
    <<Actor 1 7>>
    Yan: Okay. True one. #line:ep13_0066
    <<Emotion 3>>
    {$PlayerName}: I heard you. On the steps. "Last time, then." #line:ep13_0123
    <<Actor 1 5>>
    Yan: You were on the steps? Course you were. Worst angle. Everything looks like something from there. #line:ep13_0124
    <<Actor 1 0>>
    <<Actor 1 0>>
    Yan: She's been offered a tour. Eight cities, an album after. She's terrified. She wants my pictures of the street for the cover. #line:ep13_0067
    <<Actor 1 3>>
    Yan: At sixteen we were a band. Zuru Dedadu. Named after a song she made up when she was seven. We were terrible. We were so good. #line:ep13_0068
    <<Actor 1 7>>
    Yan: Tonight was the goodbye. To the band. To being sixteen. She cried. Iris never cries. I didn't know where to put my hand. #line:ep13_0069
    <<Actor 1 6>>
    Yan: She asked me to come on the tour. Take the pictures. Eight cities. Leaving's the thing I'm best at. #line:ep13_0070
    <<Emotion 5>>
    {$PlayerName}: And? #line:ep13_0071
    <<Actor 1 1>>
    Yan: I said no. First time in my life I said no to leaving. I came here to tell you that, and then you were walking off and I ran. #line:ep13_0072
    <<Music 3>>
    <<Emotion 6>>
    {$PlayerName}: You could have told me at the terrace. #line:ep13_0073
    <<Actor 1 7>>
    Yan: I know. Should've. I'm new at staying. Give me a bit. I'll get the hang of it. #line:ep13_0074
    <<Actor 1 6>>
    Yan: Can I stand under your awning? I'm very wet. Just the awning. I won't come in unless you ask. #line:ep13_0075
    <<Emotion 1>>
    {$PlayerName}: Come under the awning, Yan. #line:ep13_0076
    <<Actor 1 7>>
    Yan: She wants the rooftop ones for the album. Linden Street at night. I said yes to that. Some things you let go of properly. #line:ep13_0142
    <<Emotion 1>>
    {$PlayerName}: That's a good yes. #line:ep13_0143
    <<Actor 1 1>>
    Yan: Learning the difference. Slowly. #line:ep13_0144
    <<Actor 0 0>>
    They stand shoulder to shoulder, dripping, watching Linden Street shine, until Becca's text comes through asking if she's dead, and she laughs and answers it. #line:ep13_0077
-> Walk away from him, and let him follow if he wants to. #line:ep13_0063
    <<AddActorSympathy 1 2>>
    <<trait 12 5>>
    <<trait 9 5>>
    <<Emotion 9>>
    {$PlayerName}: I'm cold and I'm going in. You can follow me, if you want. I'm not asking you to. #line:ep13_0078
    <<Actor 0 0>>
    She unlocks the café door and walks in, past the chairs stacked on the tables, and doesn't look back. She doesn't lock it behind her either. #line:ep13_0079
    The door opens again. He stops just inside it, on the mat, like a man at the edge of a roof. #line:ep13_0080
    <<Actor 1 0>>
    Yan: I followed. #line:ep13_0081
    <<Actor 1 7>>
    Yan: You didn't ask. So I'm not going to explain. That's yours to ask for. When you want it. #line:ep13_0082
    <<Actor 1 3>>
    Yan: I'm bad at staying. I'm practising. This is me practising. Standing on Marco's mat, dripping on it. #line:ep13_0083
    <<Emotion 7>>
    {$PlayerName}: Marco will kill you. #line:ep13_0084
    <<Actor 1 1>>
    Yan: Worth it. #line:ep13_0085
    <<Actor 0 0>>
    He stays on the mat. He doesn't come further than the mat. Somehow that is the most he has ever said. #line:ep13_0150
    <<Emotion 1>>
    {$PlayerName}: I'm not asking tonight. I might ask tomorrow. #line:ep13_0125
    <<Actor 1 1>>
    Yan: Then I'll still be here tomorrow. That's new. Write it down somewhere. #line:ep13_0126
    <<Actor 0 0>>
    She takes two tea towels from behind the counter and throws him one. They sit on the floor with their backs to the counter, not talking, until the rain gets quieter. #line:ep13_0086
    <<Actor 1 7>>
    Yan: Marco's going to know. About the mat. He knows everything that happens to that mat. #line:ep13_0179
    <<Emotion 2>>
    {$PlayerName}: Then we'll tell him it was raining. He can't argue with the weather. He'll try. #line:ep13_0180
-> Tell him exactly what you think of him. #line:ep13_0064
    <<AddActorSympathy 1 -6>>
    <<Emotion 4>>
    {$PlayerName}: Old business. Right. Go on, then. Leave. You're good at it. It's the one thing everyone says you're good at. #line:ep13_0087
    <<Actor 1 3>>
    Yan: Yeah. #line:ep13_0088
    <<Actor 1 7>>
    Yan: Yeah. Fair. #line:ep13_0089
    <<Actor 1 0>>
    Yan: Get inside. You're cold. That's all. That's all I came to say. #line:ep13_0181
    <<Actor 0 0>>
    He doesn't argue. That's worse. He nods once, as if she has only told him something he already knew, and steps back out into the rain. #line:ep13_0090
    <<Emotion 8>>
    She watches him go to the end of the street. He doesn't look back. She half wants him to, and hates that she does. #line:ep13_0091
    <<Emotion 3>>
    Upstairs, she stands at the window in her wet clothes for a long time. Nobody comes down the street. It's only rain. #line:ep13_0092
    <<Actor 0 0>>
    Her jumper drips on the floorboards. She takes it off and doesn't hang it up, and the puddle it makes is the only thing in the room that moves. #line:ep13_0182
    <<Actor 0 0>>
    The rain finds the gutter, and the gutter finds the street, and all of it goes down to the river anyway, whatever anyone said. #line:ep13_0151
    <<Sound "message">>
    <<Phone 1>>
    Becca: HOME?? You said the second. It's been four hundred seconds. I counted every one of them. #line:ep13_0127
    <<Emotion 3>>
    {$PlayerName}: Home. I said something horrible to him, Becs. Tell me tomorrow if I deserved to. #line:ep13_0128
    Becca: Deserving is a tomorrow question. Tonight's question is only this. Are you warm? #line:ep13_0183
    {$PlayerName}: No. #line:ep13_0184
    Becca: Then get warm. Everything else is tomorrow. Love you. Idiot. Both of you. #line:ep13_0185
    <<Phone 0>>
<<music_fade>>
<<jump Episode_13_Cafe>>
===

title: Episode_13_Cafe
---
<<Scene 3>>
<<Music 3>>
<<Sound "cafe">>
<<Actor 0 0>>
Morning. The Half Moon smells of coffee and of someone's wet coat drying on a radiator. The chairs are down; the rain has moved on to another city. #line:ep13_0093
<<Actor 7 0>>
Marco: Sit. No, sit. I have made you something. It is not on the menu. It is not for sale. It is a treatment. #line:ep13_0094
<<Actor 7 1>>
Marco: Coffee is not a cure, you understand. Coffee is a bandage. But a hot one, with foam. #line:ep13_0095
<<Emotion 1>>
{$PlayerName}: Who told you? #line:ep13_0096
<<Actor 7 5>>
Marco: Nobody told me. I have eyes, and I have a doormat that was wet at six in the morning when nobody had come in. #line:ep13_0097
<<Actor 7 0>>
Marco: Also, this was under the door. With your name. I did not open it. I held it up to the window, which is different. #line:ep13_0098
<<Actor 0 0>>
A stiff envelope. Inside, a print\: the window of the Half Moon at closing on her very first day in the city, lit gold, and her inside it, laughing at something Becca said. #line:ep13_0099
On the back, in pencil, small capitals\: FOR THE EXHIBITION. IT'S YOURS EITHER WAY. — Y. #line:ep13_0100
<<Emotion 6>>
She looks at it for a long time. He took it before he knew her name. #line:ep13_0101
<<Emotion 7>>
{$PlayerName}: My first day. He was on the roof across the street. I thought he was a burglar with a very good camera. #line:ep13_0186
<<Actor 7 1>>
Marco: In my experience that is what all photographers are. They take something from you, and they leave you a better picture of your own window. #line:ep13_0187
<<Actor 7 0>>
Marco: A boy who leaves a photograph under a door at six in the morning is not a boy who is leaving. I know this. I was once a boy. Briefly. #line:ep13_0145
<<Actor 5 3>>
Becca: I'm here, I'm sorry, I texted him, I know. I had information. I had to deploy it. Are you going to kill me before or after the coffee? #line:ep13_0102
<<Emotion 2>>
{$PlayerName}: After. It's a treatment. Marco says. #line:ep13_0103
<<Actor 5 1>>
Becca: Oh, thank God. Then I'll have one too. I've had a very stressful night being right about things. #line:ep13_0104
<<Actor 7 2>>
Marco: You, I charge. #line:ep13_0105
<<Actor 5 4>>
Becca: I'm a regular! I'm practically furniture! #line:ep13_0195
<<Actor 7 4>>
Marco: Furniture does not ask for extra foam, Becca. Furniture does not ask for a flake. #line:ep13_0196
<<Actor 5 0>>
Becca: Right. Coffee's here. Tell me. All of it. From the wheel. #line:ep13_0129
-> Tell her everything, even the parts you're not proud of. #line:ep13_0130
    <<trait 3 4>>
    <<Emotion 7>>
    She tells it straight\: the railing, the steps, the rain, what she said and what she didn't. Becca listens without a single joke, which is how you know she's listening. #line:ep13_0132
    <<Actor 5 1>>
    Becca: Okay. You did a person's best with a bad night. That's all anyone does. Drink your bandage. #line:ep13_0133
    <<Emotion 3>>
    {$PlayerName}: I keep going over the steps. Twenty of them. I could have gone down any one. #line:ep13_0188
    <<Actor 5 0>>
    Becca: And you can go down them tomorrow. Steps don't go anywhere. That's the main thing about steps. #line:ep13_0189
-> Tell it as a comedy, in three acts. #line:ep13_0131
    <<trait 6 4>>
    <<Emotion 2>>
    {$PlayerName}: Act one: girl rides wheel. Act two: girl sees boy. Act three: girl drips on a doormat that isn't even hers. #line:ep13_0134
    <<Actor 5 2>>
    Becca: That's a tight ten minutes. Terrible for you, great for me. Can I have it? I'll change the names. I'll make you a vet. #line:ep13_0135
    <<Emotion 2>>
    {$PlayerName}: Only if the vet gets a happy ending. Or at least a dry doormat. #line:ep13_0190
    <<Actor 5 2>>
    Becca: The vet gets a standing ovation and a free bun. Marco, did you hear that? It's in the script. I need a free bun. #line:ep13_0191
<<Sound "message">>
<<Phone 1>>
Henry: Home safe? No need to answer. (You can answer. But no need.) Pickle sends a paw. #line:ep13_0136
<<Emotion 1>>
{$PlayerName}: Home safe. Thank Pickle. Thank you. #line:ep13_0137
Henry: Pickle says you're welcome. (He didn't say it. He sneezed. I'm translating.) #line:ep13_0192
<<Phone 0>>
<<Actor 7 1>>
Marco: The boy with the dog, also, is not leaving. He has walked past my window three times this morning, pretending to look at the cakes. #line:ep13_0155
<<Actor 5 2>>
Becca: Henry? Henry's looking at the cakes? Nobody looks at Marco's cakes. They're a warning. #line:ep13_0156
<<Actor 7 4>>
Marco: My cakes are a tradition. Traditions are not supposed to be nice. They are supposed to be there. #line:ep13_0157
<<Sound "message">>
<<Phone 1>>
<<Emotion 5>>
Her phone buzzes on the table. Julius, who never texts before nine, at eight fifty-nine. #line:ep13_0106
"Tomorrow is opening night. I wrote a play. I should have told you that first, and I am telling you now." #line:ep13_0107
"I have two tickets and less courage than I had hoped. Come to the theatre at three and I will give them to you in person. I don't trust the post with them. — J." #line:ep13_0108
<<Phone 0>>
<<Actor 5 5>>
Becca: He wrote a play? Julius wrote a play? What's it about? Money? A play about money? #line:ep13_0109
<<Emotion 7>>
She looks from the message to the photograph\: the lit window, the girl in it, the street outside that somebody loved enough to stand on a roof for. #line:ep13_0110
<<Actor 5 1>>
Becca: Whatever it is, you're wearing something nice. Promise me. Nothing with a coffee stain on it. Not even a small one. #line:ep13_0152
<<Emotion 2>>
{$PlayerName}: I work in a café, Becca. Everything I own has a coffee stain on it somewhere. #line:ep13_0193
<<Actor 5 2>>
Becca: Then you're going shopping. The vintage place on Linden Street. Take your tips. All of them. That's an order from a medical professional. #line:ep13_0194
<<Emotion 1>>
{$PlayerName}: I don't know what it's about. I think I'm going to find out. #line:ep13_0111
<<music_fade>>
===
