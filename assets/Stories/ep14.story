title: Episode_14
---
<<Scene 28>>
<<Music 3>>
<<JuliusStyle 2>>
<<Actor 0 0>>
Three o'clock. The little theatre behind the station is dark except for one bare bulb on a stand in the middle of the stage. #line:ep14_0001
Julius sits on the edge of the stage under it, in shirtsleeves, with a script on his knees that he is not reading. #line:ep14_0002
<<Actor 2 6>>
Julius: You came. I had prepared a speech for if you didn't. It was very dignified. I'm relieved not to need it. #line:ep14_0003
<<Emotion 7>>
{$PlayerName}: It's very dark in here, for a man who says he has less courage than he'd hoped. #line:ep14_0162
<<Actor 2 9>>
Julius: I'm sitting under the only light in the building, which I now see is a flaw. I noticed at twenty past two. It seemed too late to move. #line:ep14_0163
<<Emotion 1>>
{$PlayerName}: You wrote a play. You, Julius Aldine, wrote a play, and you didn't tell anyone. #line:ep14_0004
<<Actor 2 7>>
Julius: I wrote it under another name. Thomas Hale. My grandmother's surname and the first name of nobody at all. #line:ep14_0005
<<Actor 2 0>>
Julius: It's called Passenger Side. It is about two boys who stop being friends. You may draw your own conclusions. I'd be grateful if you drew them quietly. #line:ep14_0006
<<Actor 2 3>>
Julius: My father thinks I am at a board dinner tonight. I have never lied to him about anything so small and so enormous. #line:ep14_0007
<<Actor 0 0>>
Behind him the set waits under dust sheets\: two kitchen chairs side by side, a steering wheel bolted to a music stand, a door frame with no wall round it. #line:ep14_0164
<<Emotion 5>>
{$PlayerName}: Is that a car? #line:ep14_0165
<<Actor 2 2>>
Julius: It's a car in the sense that I am a playwright. Technically, and with the lights down. The budget ran to a steering wheel. The rest is acting. #line:ep14_0166
<<Emotion 7>>
{$PlayerName}: Who's in it? Anyone I know? #line:ep14_0058
<<Actor 2 1>>
Julius: Two actors from the drama school, both far too handsome for the parts. And the songs are by a singer from the Night Owl, who said yes before I'd finished asking. #line:ep14_0137
<<Actor 2 9>>
Julius: It turns out that if you ask people things, they sometimes simply say yes. Nobody told me. It seems a great waste of twenty-four years. #line:ep14_0138
<<Emotion 3>>
She knows exactly which singer from the Night Owl. Lilac hair, a railing, a hand on a shoulder. She folds that away for later, very small. #line:ep14_0167
<<Props 21 "show">>
<<Actor 2 1>>
Julius: Two tickets. Row F, on the aisle. One is yours. The other is yours to give. #line:ep14_0008
<<Actor 2 6>>
Julius: I had a dress chosen for you, as well. I have unchosen it. Come in whatever you like. That sentence cost me a great deal. #line:ep14_0009
<<Emotion 9>>
{$PlayerName}: Then I'll wear whatever I like. Brace yourself. #line:ep14_0234
<<Actor 2 2>>
Julius: I have been braced since the university steps. It has become my natural posture. #line:ep14_0235
<<Emotion 7>>
She turns the second ticket over. Two boys who stop being friends. She knows exactly who should be sitting in that seat. #line:ep14_0010
-> Give the second ticket to Yan, and bring him. #line:ep14_0011
    <<AddActorSympathy 1 3>>
    <<AddActorSympathy 2 3>>
    <<trait 10 5>>
    <<trait 2 5>>
    <<Emotion 9>>
    {$PlayerName}: I'm bringing Yan. #line:ep14_0014
    <<Actor 2 5>>
    Julius: Yan. To this. To this play, in particular. #line:ep14_0015
    <<Actor 2 7>>
    Julius: He won't come. He'll say something about the light in the foyer and go and photograph a bin. ...You're going to ask him anyway. #line:ep14_0016
    <<Actor 2 1>>
    Julius: Then tell him Row F. Tell him it's on the aisle, so he can leave easily. He'll like that. He always liked knowing where the door was. #line:ep14_0017
    <<Emotion 1>>
    {$PlayerName}: You remember that. Where the door was. #line:ep14_0168
    <<Actor 2 3>>
    Julius: I remember everything about him. It has been the single most inconvenient fact of my adult life. #line:ep14_0169
    <<Actor 2 7>>
    Julius: Go on, then. Ask him. If he says no, don't tell me how. If he says yes, don't tell me either. I'll find out from the aisle. #line:ep14_0170
    <<music_fade>>
    <<jump Episode_14_Door>>
-> Give it back, for his father. Tell him to ask, not arrange. #line:ep14_0012
    <<trait 2 3>>
    <<trait 1 3>>
    <<Emotion 7>>
    {$PlayerName}: Send this to your father. Don't arrange it. Don't have someone's assistant put it in his diary. Ask him. #line:ep14_0018
    <<Actor 2 5>>
    Julius: He'll say no. #line:ep14_0019
    <<Emotion 1>>
    {$PlayerName}: Then he'll have said no to you, and not to a memo. That's still better. #line:ep14_0020
    <<Actor 2 7>>
    Julius: ...I'll ask him. By hand. With a pen. Like a Victorian. If he comes, I shall need a stiff drink, and if he doesn't, I shall need two. #line:ep14_0021
    <<Emotion 1>>
    {$PlayerName}: Use your good pen. #line:ep14_0150
    <<Actor 2 9>>
    Julius: My good pen is a fountain pen my grandmother gave me. It leaks at moments of emotion. It is going to leak tonight. #line:ep14_0171
    <<Emotion 2>>
    {$PlayerName}: Then he'll know it's from you. #line:ep14_0172
    <<Actor 2 6>>
    Julius: He'll know it's from me. Yes. That is rather the terrifying part. #line:ep14_0173
    <<Actor 0 0>>
    He tucks the ticket into his shirt pocket, over his heart, and then moves it to the other pocket, as if that were less obvious. #line:ep14_0174
    <<Actor 2 1>>
    Julius: Thank you. I think. I'll know by the interval. #line:ep14_0175
-> Keep it. Go alone and sit where you like. #line:ep14_0013
    <<trait 12 4>>
    <<Emotion 9>>
    {$PlayerName}: I'll come on my own. I want to watch it properly, without anyone to nudge. #line:ep14_0022
    <<Actor 2 1>>
    Julius: A critic. Good. I had hoped for at least one, and I had hoped it would be you. #line:ep14_0023
    <<Actor 2 7>>
    Julius: I'll watch your face from the back of the house instead of the stage. It will be much more informative. #line:ep14_0151
    <<Emotion 2>>
    {$PlayerName}: You'll be standing at the back of your own play, staring at the audience. Like a lighthouse. #line:ep14_0176
    <<Actor 2 2>>
    Julius: A lighthouse in a good coat. Yes. I can be that. Lighthouses aren't expected to make conversation. #line:ep14_0177
    <<Emotion 7>>
    {$PlayerName}: And the other ticket? #line:ep14_0178
    <<Actor 2 7>>
    Julius: Keep it. An empty seat on a first night is a kind of sentence too. One day I'd like to know whom it was for. #line:ep14_0179
    <<Emotion 1>>
    She puts it in her pocket. She thinks she knows. She thinks she'll tell him when she's sure. #line:ep14_0180
    <<Actor 2 1>>
    Julius: Row F, or anywhere. Critics sit where they like. It's the only perk. #line:ep14_0181
<<Scene 19>>
<<Music 4>>
<<Actor 0 0>>
Six o'clock, the studio above the Half Moon. On the wardrobe door hangs a red dress she found in the vintage shop on Linden Street, paid for with three weeks of Marco's tips. #line:ep14_0024
<<Sound "dress">>
<<ClotheOverride true 13>>
<<Actor 4 6>>
It fits as if it has been waiting for her. Nobody chose it but her. #line:ep14_0025
<<Emotion 2>>
{$PlayerName}: Right. Opening night. Nobody has to know my shoes hurt already. #line:ep14_0026
<<Sound "phone_ring">>
<<Phone 1>>
Mum: Becca tells me there's a red dress. Becca also tells me I'm not to fuss. #line:ep14_0182
<<Emotion 2>>
{$PlayerName}: Becca tells everyone everything, Mum. #line:ep14_0183
Mum: I'm not fussing. I'm asking whether you've got a coat. That isn't fussing, love. That's nursing. #line:ep14_0184
<<Emotion 6>>
{$PlayerName}: It's a theatre. They have heating. #line:ep14_0185
Mum: Theatres are draughts with seats in. Daniel says red is a brave colour. I told him you're brave. He said that must be where I get it from. I let him think so. #line:ep14_0186
<<Emotion 1>>
{$PlayerName}: Night, Mum. Say hello to Daniel. Don't let him think too much. #line:ep14_0187
<<Phone 0>>
<<Scene 1>>
<<Actor 7 5>>
Marco: Madonna. Look at this. On my stairs. I should charge admission to my own staircase. #line:ep14_0139
<<Actor 7 1>>
Marco: Go. Be seen. If anyone asks, the dress was sold above the best café on Linden Street. It was not, but they should think so. #line:ep14_0140
<<Emotion 2>>
{$PlayerName}: Goodnight, Marco. Keep the lights on for me. #line:ep14_0141
<<Actor 7 0>>
Marco: I always keep the lights on. It is the one thing a café is for. #line:ep14_0142
<<music_fade>>
<<jump Episode_14_Bar>>
===

title: Episode_14_Door
---
<<Scene 19>>
<<Music 4>>
<<Actor 0 0>>
Six o'clock, the studio above the Half Moon. On the wardrobe door hangs a red dress she found in the vintage shop on Linden Street, paid for with three weeks of Marco's tips. #line:ep14_0027
<<Sound "dress">>
<<ClotheOverride true 13>>
<<Actor 4 6>>
It fits as if it has been waiting for her. Nobody chose it but her. #line:ep14_0028
<<Emotion 2>>
{$PlayerName}: If he doesn't come, I'm going anyway. In this. With two tickets, like a tragic widow in an opera. #line:ep14_0188
<<Sound "knock">>
<<Scene 1>>
<<YanStyle 3>>
<<Actor 1 0>>
Yan: I own a suit. Nobody knows that. It was for a funeral. It's had a quiet life since. #line:ep14_0029
<<Actor 1 5>>
Yan: ...That's a dress. That's a red dress. Give me a second. I'm recalculating the light. #line:ep14_0030
<<Emotion 6>>
{$PlayerName}: You came. I thought you'd say no. #line:ep14_0031
<<Actor 1 7>>
Yan: I said no four times. Out loud, in my kitchen. Then I put the suit on. The suit didn't listen. #line:ep14_0032
<<Actor 1 3>>
Yan: You know what this play is, don't you. Thomas Hale. Julius's gran was a Hale. I went to her funeral in this suit. #line:ep14_0033
<<Emotion 7>>
{$PlayerName}: I know what it's about. I think you should see it anyway. #line:ep14_0034
<<Actor 1 0>>
Yan: Row F. On the aisle. #line:ep14_0035
<<Actor 1 9>>
Yan: He put me on the aisle. So I can leave. He remembers. That's the worst thing anybody's done to me all year. #line:ep14_0036
<<Emotion 1>>
{$PlayerName}: You don't have to sit on the aisle. You could sit in the middle. Be brave. #line:ep14_0189
<<Actor 1 9>>
Yan: Middle of a row. Strangers' knees both sides. That's not brave. That's a hostage situation. #line:ep14_0190
<<Actor 1 7>>
Yan: Aisle. But I'll stay. All of it. Even the bit with the car, if there's a car. There's going to be a car. Hold me to it. #line:ep14_0191
<<Emotion 6>>
{$PlayerName}: I'll hold you to it. #line:ep14_0192
<<music_fade>>
<<jump Episode_14_Bar>>
===

title: Episode_14_Bar
---
<<Scene 16>>
<<Music 3>>
<<ClotheOverride true 13>>
<<IrisStyle 2>>
<<JuliusStyle 3>>
<<Sound "cafe">>
<<Actor 0 0>>
The theatre's bar is all velvet and chipped gilt, loud with people pretending not to look for the playwright. #line:ep14_0037
At the end of the counter, in a plum dress, sits Iris from the Night Owl, with a glass of something purple to match. #line:ep14_0038
<<if visited("Episode_14_Door")>>
    <<Actor 8 2>>
    Iris: Well. Look at you two. Yan in a suit. I didn't know he owned a suit. I assumed he was born in that jacket. #line:ep14_0039
    <<Actor 1 4>>
    Yan: It's a funeral suit, Iris. #line:ep14_0040
    <<Actor 8 1>>
    Iris: A funeral suit to a first night. That's the most Yan thing I've ever seen. And at the fair, he cried. Don't let him tell you it was me. #line:ep14_0041
    <<Actor 8 0>>
    Iris: Listen. About the railing. I hear a Ferris wheel had opinions. #line:ep14_0042
    <<Actor 8 2>>
    Iris: I was saying goodbye to our band. Zuru Dedadu. Tragic name, brilliant chorus. He put his hand on my shoulder like a man patting a horse he's been told might kick. #line:ep14_0043
    <<Actor 8 1>>
    Iris: Me and Yan? I have seen him eat cereal out of a saucepan with a fork. There's no coming back from that. Not romantically. #line:ep14_0044
    <<Actor 1 6>>
    Yan: Once. It was once. #line:ep14_0045
    <<Actor 8 2>>
    Iris: Twice. I have a photograph. I learned from the best. #line:ep14_0046
    <<Actor 1 4>>
    Yan: Delete it. #line:ep14_0193
    <<Actor 8 2>>
    Iris: It's on the album sleeve. Inside. Tiny. Nobody ever looks inside a sleeve except the people who matter. #line:ep14_0194
<<else>>
    <<Actor 8 1>>
    Iris: You're her. The one from the wheel. Don't look like that. I'm not cross. I've been hoping you'd come so I could fix it. #line:ep14_0047
    <<Emotion 3>>
    {$PlayerName}: There's nothing to fix. I saw two people at a railing. That's all I saw. #line:ep14_0195
    <<Actor 8 7>>
    Iris: You saw two people at a railing and walked home in the rain. Your friend in the yellow jumper told me. At length. With gestures. #line:ep14_0196
    <<Actor 8 0>>
    Iris: I was saying goodbye to our old band, me and Yan. Zuru Dedadu. Tragic name, brilliant chorus. I'm going on tour and I cried, which I never do. #line:ep14_0048
    <<Actor 8 2>>
    Iris: He put his hand on my shoulder like a man patting a horse he's been told might kick. That's the whole scandal. #line:ep14_0049
    <<Actor 8 1>>
    Iris: Me and Yan? I have seen him eat cereal out of a saucepan with a fork. There's no coming back from that. Not romantically. Not in any century. #line:ep14_0050
    <<Actor 8 7>>
    Iris: Whatever he did or didn't say to you after, he said it badly. He says everything badly when it matters. Take that as a compliment. #line:ep14_0051
    <<Emotion 1>>
    {$PlayerName}: He said sorry. In the rain. He said he'd never said it before. #line:ep14_0197
    <<Actor 8 5>>
    Iris: He hasn't. Not to me, not once since we were a band. I'm furious. I'm delighted. I'm mostly furious. Let me have this. #line:ep14_0198
<<endif>>
<<Emotion 2>>
{$PlayerName}: A saucepan. #line:ep14_0052
<<Actor 8 2>>
Iris: With a fork. I'm putting it in a song. Second verse. Nobody will know it's about him except everyone. #line:ep14_0053
<<Emotion 7>>
{$PlayerName}: You wrote the songs? For Julius's play? #line:ep14_0143
<<Actor 8 1>>
Iris: He asked. Properly. Wrote me a letter with commas in it. Nobody's written me a letter since my nan. #line:ep14_0144
<<Actor 8 6>>
Iris: And I'm leaving on tour in three weeks and I'm terrified, so it was nice to sing in the dark for a bit first. Where nobody's looking at me. #line:ep14_0145
<<Emotion 1>>
{$PlayerName}: They'll look at you on the tour. They'll be right to. #line:ep14_0146
<<Actor 8 2>>
Iris: Oh, I like you. Yan said I would. He said it in four words, but he said it. #line:ep14_0147
<<Actor 8 7>>
Iris: Does Marco really keep the lights on all night? At the Half Moon? I walk past at two sometimes, after a set. It's always lit. #line:ep14_0199
<<Emotion 5>>
{$PlayerName}: He says it's the one thing a café is for. #line:ep14_0200
<<Actor 8 6>>
Iris: Does he. Hm. That's a good line. I might need that line for something. Don't tell him I asked. #line:ep14_0201
<<Actor 0 0>>
A bell rings for the first act. Julius comes through the crowd in a camel coat, scarf wound twice, looking like a man walking to his own trial. #line:ep14_0054
<<Actor 2 6>>
Julius: You look... I had a sentence. It has left me. You look like yourself, only louder. That's the sentence. I apologise for it. #line:ep14_0055
<<Emotion 6>>
{$PlayerName}: Louder. I'll take louder. #line:ep14_0202
<<Actor 2 7>>
Julius: There is a box. My father's, by tradition; he is not in it, by tradition. I was going to watch from the back wall with my eyes shut. #line:ep14_0056
<<Actor 2 0>>
Julius: Would you watch it with me? From the box. You can say no. I've been practising letting people say no. #line:ep14_0057
<<set $Price to 30>>
-> Take the box seats with Julius. #line:ep14_0058:buy_box
    <<AddActorSympathy 2 6>>
    <<trait 11 6>>
    <<Emotion 6>>
    {$PlayerName}: Yes. Show me your box, playwright. #line:ep14_0060
    <<Actor 0 0>>
    The box is tiny, red velvet, two chairs and a brass rail. Below them the house fills up; the lights go down; somebody coughs, and the play begins. #line:ep14_0061
    <<if visited("Episode_14_Door")>>
        Down in Row F, on the aisle, a dark head doesn't move for the whole first scene. #line:ep14_0062
    <<endif>>
    <<Actor 2 7>>
    Julius: Everyone thinks it's for him. The boy who left. It is, mostly. I wrote the first act at nineteen, very angrily, in a notebook I've since burned twice. #line:ep14_0063
    <<Actor 2 6>>
    Julius: The last act I rewrote this autumn. In it, someone asks a question instead of answering one. The boy who stayed finally asks the other one why. #line:ep14_0064
    <<Actor 2 0>>
    Julius: I'd never have written that before you. You ask things. I find it unbearable. I find I've started doing it. #line:ep14_0065
    <<Emotion 5>>
    {$PlayerName}: So the ending is for me? #line:ep14_0066
    <<Actor 2 6>>
    Julius: The ending is for you. The rest is for a boy with a bicycle. Please don't tell either of you. #line:ep14_0067
    <<Actor 0 0>>
    In the dark his hand finds the rail beside hers and stops a finger's width away, asking. She closes the gap. #line:ep14_0068
    <<Actor 2 6>>
    Julius: If the second act goes badly, I may need to hold on to something. I'm told a hand is customary. A rail, at a pinch. #line:ep14_0159
    <<Emotion 2>>
    {$PlayerName}: The rail's taken. You'll have to make do. #line:ep14_0160
    <<Actor 0 0>>
    The second act does not go badly. He holds on anyway, all the way to the end. #line:ep14_0161
-> Take your seat in the stalls. #line:ep14_0059
    <<trait 8 3>>
    <<Emotion 1>>
    {$PlayerName}: Watch it from the back wall, then. Eyes open, though. It's your first night. You have to see it. #line:ep14_0069
    <<Actor 2 1>>
    Julius: Eyes open. As you wish. I'll be the shape by the fire exit, trembling elegantly. #line:ep14_0070
    <<if visited("Episode_14_Door")>>
        <<Actor 1 0>>
        Yan: Row F. Aisle. Thanks for that, Jules. #line:ep14_0071
        <<Actor 2 5>>
        Julius: ...You haven't called me that since we were seventeen. #line:ep14_0072
        <<Actor 1 7>>
        Yan: Haven't seen a play since we were seventeen. #line:ep14_0073
        <<Actor 0 0>>
        Yan sits down on the aisle with his knees against the seat in front, as still as she has ever seen him. #line:ep14_0203
    <<else>>
        <<Actor 0 0>>
        The seat beside hers in Row F is empty. She puts her bag on it, then takes it off again, in case. #line:ep14_0204
        By the fire exit a camel coat gives her a small nod, like a man signalling from a lifeboat. #line:ep14_0205
    <<endif>>
<<Actor 0 0>>
The play is small and very sharp\: two boys, one car, a summer. The jokes are Julius's. The silences are someone else's, and the whole audience hears whose. #line:ep14_0074
The boys are called Tom and Kit. Tom talks in long sentences and Kit answers in short ones, and after ten minutes nobody in the house needs telling which is which. #line:ep14_0206
The car is two kitchen chairs and a steering wheel. The father is never seen, only heard, through a door with no wall round it. #line:ep14_0207
Between the scenes, in the dark, a woman's voice sings a chorus without words. Half of Linden Street would know that voice. #line:ep14_0208
At the interval the bar is full of people arguing about the father behind the door. She hears the name Aldine twice, carefully, from people who don't know they're right. #line:ep14_0209
In the last act the boy who left stands at the edge of the stage, and the other one says nothing, and the lights go out on both of them. #line:ep14_0075
<<Sound "applause">>
The applause starts at the back and runs forward like rain on a roof. Someone shouts "author!" and nobody knows who Thomas Hale is. #line:ep14_0076
<<music_fade>>
<<jump Episode_14_Stage>>
===

title: Episode_14_Stage
---
<<Scene 28>>
<<Music 3>>
<<ClotheOverride true 13>>
<<JuliusStyle 3>>
<<Actor 0 0>>
Afterwards, the house empty, the set struck halfway. Only the bare bulb on its stand is left burning in the middle of the stage. #line:ep14_0077
<<Actor 2 7>>
Julius: They call it the ghost light. You leave it on so nobody falls into the pit in the dark. Or so the ghosts can rehearse. Depending on whom you ask. #line:ep14_0078
<<Emotion 1>>
{$PlayerName}: Which do you believe? #line:ep14_0210
<<Actor 2 9>>
Julius: Tonight? The ghosts. Somebody rehearsed that second act, and it wasn't the actors. #line:ep14_0211
<<Actor 2 6>>
Julius: Tell me. Not what the man from the paper will say. What you thought. I can take it. I have been taking things for twenty-four years. #line:ep14_0079
<<Emotion 7>>
She thinks about the last act\: the boy at the edge of the stage, the other one saying nothing, the lights going out on both of them. #line:ep14_0212
-> Tell him the truth\: the ending is wrong. #line:ep14_0080
    <<AddActorSympathy 2 6>>
    <<trait 3 6>>
    <<Emotion 7>>
    {$PlayerName}: The ending's wrong. You wrote it as if nobody ever comes back. As if the boy who left is gone for good. #line:ep14_0082
    <<Emotion 9>>
    {$PlayerName}: That isn't true. It isn't even true in this building tonight. You just don't like endings you can't control. #line:ep14_0083
    <<Actor 2 5>>
    Julius: ... #line:ep14_0084
    <<Actor 2 2>>
    Julius: That's the first honest review I have ever had of anything, and I've had reviews of my school reports from a man who owns a shipping line. #line:ep14_0085
    <<Actor 2 1>>
    Julius: You're right. I'll rewrite it. I'll rewrite it tonight, and then I'll ask you if it's right, and then I'll wait. I'm getting very good at waiting. #line:ep14_0086
-> Tell him it was brave. #line:ep14_0081
    <<AddActorSympathy 2 4>>
    <<trait 1 5>>
    <<Emotion 1>>
    {$PlayerName}: It was brave. Every word of it. You put your worst summer on a stage and let strangers clap for it. #line:ep14_0087
    <<Actor 2 6>>
    Julius: Brave. Nobody has ever called me brave. Efficient, yes. Thorough, regrettably. #line:ep14_0088
    <<Actor 2 1>>
    Julius: I'm going to keep that one. I'll have it framed. Somewhere discreet. Above my desk, where my father will see it every time he sits down. #line:ep14_0089
    <<Emotion 2>>
    {$PlayerName}: He'll ask who said it. #line:ep14_0213
    <<Actor 2 9>>
    Julius: And I shall tell him a critic. Anonymous. Devastatingly well informed. He'll hate that more than anything. #line:ep14_0214
<<if visited("Episode_14_Door")>>
    <<Actor 0 0>>
    Footsteps up the side steps from the stalls. Yan, suit jacket over one shoulder, walks into the ghost light and stops on the other side of it. #line:ep14_0090
    <<YanStyle 3>>
    <<Actor 1 0>>
    Yan: The ending's wrong. #line:ep14_0091
    <<Actor 2 4>>
    Julius: So I have been told. By better critics. #line:ep14_0092
    <<Actor 1 7>>
    Yan: He doesn't say nothing. The boy who stayed. He should ask. Why'd you go. You never asked me. Seven years. You never asked. #line:ep14_0093
    <<Actor 2 3>>
    Julius: You never stayed long enough to be asked. #line:ep14_0094
    <<Emotion 7>>
    Two boys on a stage, a bare bulb between them, seven years in the space of a step. Neither moves. #line:ep14_0095
    -> Leave them the stage. Wait in the wings. #line:ep14_0096
        <<trait 8 6>>
        <<Emotion 1>>
        She steps back into the dark of the wings without a word. Some conversations need an empty theatre. #line:ep14_0098
        <<Actor 1 3>>
        Yan: I went because of that night. The car. Your dad. I waited for you to say something, and you didn't. So I left before you could not say it twice. #line:ep14_0099
        <<Actor 2 8>>
        Julius: I didn't say anything. I was seventeen and I was afraid of him. I've been writing that sentence for seven years and never once said it out loud. #line:ep14_0100
        <<Actor 0 0>>
        After a long time, Yan laughs, badly, wetly, and Julius laughs too, and the ghost light doesn't mind either of them. #line:ep14_0101
        <<Actor 1 0>>
        Yan: Seven years. Stupid. #line:ep14_0215
        <<Actor 2 2>>
        Julius: Seven years and a play. I got a play out of it. You got a very sad suit. #line:ep14_0216
    -> Play director. Give them one line each. #line:ep14_0097
        <<trait 7 6>>
        <<trait 6 3>>
        <<Emotion 9>>
        {$PlayerName}: From the top. Julius: ask him. Yan: answer him. No jokes, no clauses. Action. #line:ep14_0102
        <<Actor 2 6>>
        Julius: Why did you go? #line:ep14_0103
        <<Actor 1 3>>
        Yan: Because of that night. Because your dad said what he said, and I waited for you to say something. And you didn't. #line:ep14_0104
        <<Actor 2 8>>
        Julius: I didn't. I was seventeen and I didn't. I'm sorry. That's the line. That was always the line. #line:ep14_0105
        <<Actor 1 1>>
        Yan: Good direction. Bit bossy. #line:ep14_0106
    <<Actor 1 9>>
    Yan: Right. Fair's on its last night. I'm going to go and take pictures of it. You two follow. Slowly. Rule one of theatres: never leave at the same time as the playwright. #line:ep14_0107
<<else>>
    <<Actor 0 0>>
    He stands up. For a moment the polish is simply gone, and he is a man in a good coat under a bare bulb, not sure what to do with his hands. #line:ep14_0108
    <<Actor 2 7>>
    Julius: I have a habit of arranging the answer before I ask the question. You'll have noticed. It saves time. It ruins everything else. #line:ep14_0217
    <<Actor 2 6>>
    Julius: I should like to ask you something, and I have not arranged the answer. May I kiss you? #line:ep14_0109
    -> Yes. #line:ep14_0110
        <<AddActorSympathy 2 4>>
        <<trait 11 5>>
        <<Emotion 6>>
        {$PlayerName}: Yes. You may. #line:ep14_0112
        <<Sound "kiss">>
        <<Actor 0 0>>
        It's brief and careful, under the ghost light, as if he has read a great deal about kissing and decided none of it applies. #line:ep14_0113
        <<Actor 2 2>>
        Julius: I've been wanting to do that since you laughed at me on the university steps. I'll deny it in writing. #line:ep14_0114
        <<Emotion 2>>
        {$PlayerName}: The university steps? I laughed at you, not with you. #line:ep14_0152
        <<Actor 2 1>>
        Julius: I know. Nobody had ever done that. It was the best afternoon of my year. #line:ep14_0153
        <<Emotion 6>>
        {$PlayerName}: You could have asked me then. #line:ep14_0218
        <<Actor 2 6>>
        Julius: I could have. I'd have booked a table, a car and a contingency first. This is better. This has no contingency whatsoever. #line:ep14_0219
        <<Actor 0 0>>
        The ghost light hums. Somewhere in the wings a stagehand drops a hammer and swears, and neither of them minds. #line:ep14_0220
    -> Not a kiss. Ask me to dance instead. #line:ep14_0111
        <<AddActorSympathy 2 2>>
        <<trait 6 5>>
        <<Emotion 2>>
        {$PlayerName}: Not tonight. But there's an empty stage and you've got a very good coat on. Ask me to dance. #line:ep14_0115
        <<Actor 2 2>>
        Julius: Will you dance with me? There's no music. I'll hum. Badly. I have no training in humming whatsoever. #line:ep14_0116
        <<Actor 0 0>>
        He hums something from the play, off key, and they turn slowly round the ghost light, and it's ridiculous, and she laughs so hard she has to stop. #line:ep14_0117
        <<Actor 2 2>>
        Julius: I am going to remember this when I'm old and distinguished and everyone is afraid of me. I'll hum it in board meetings. #line:ep14_0154
        <<Emotion 2>>
        {$PlayerName}: You're humming the sad song. From the car. #line:ep14_0221
        <<Actor 2 2>>
        Julius: It's the only one I know all the way through. I've heard it forty times in rehearsal. It has ruined me for all other songs. #line:ep14_0222
        <<Actor 2 1>>
        Julius: Thank you for the no. And for this. It's a better answer than the one I asked for. I didn't know that was possible. #line:ep14_0223
        <<Actor 0 0>>
        They stop when the ghost light flickers, as if someone up in the rafters would like a turn. #line:ep14_0224
<<endif>>
<<music_fade>>
<<jump Episode_14_Lights>>
===

title: Episode_14_Lights
---
<<Scene 23>>
<<Music 4>>
<<ClotheOverride true 13>>
<<JuliusStyle 3>>
<<Actor 0 0>>
Outside, across the river, the fair is on its last night. Every bulb is lit, as if it's using them all up before it goes. #line:ep14_0118
Even the E is back on the wheel. ALDINE, gold over the water. #line:ep14_0119
<<Actor 0 0>>
They walk across the bridge in the cold, his coat and her dress, not hurrying. Behind them the theatre's sign goes dark letter by letter. #line:ep14_0148
<<Actor 2 7>>
Julius: Thomas Hale retires tonight. One play, one run, one extraordinarily honest critic. It's a better career than most. #line:ep14_0149
<<Emotion 1>>
{$PlayerName}: Someone shouted "author". You didn't go up. #line:ep14_0225
<<Actor 2 6>>
Julius: I was busy being in the audience. It's the first time I have ever been in the audience of something I made. I recommend it. #line:ep14_0226
<<if visited("Episode_14_Door")>>
    Somewhere down by the dodgems a camera flashes, and a voice that is trying very hard to sound bored shouts that the light is good. #line:ep14_0120
<<else>>
    <<Actor 0 0>>
    Down by the dodgems the rides are being covered for the night, one by one, like furniture in a house somebody is leaving. #line:ep14_0227
    <<Emotion 7>>
    Out of habit she looks for a camera flash among the rides. There isn't one, and she finds she's smiling anyway. #line:ep14_0228
<<endif>>
<<Emotion 3>>
{$PlayerName}: It's freezing. I didn't think about a coat. I thought about the dress, and my shoes, and then I ran out of thinking. #line:ep14_0121
<<Actor 2 1>>
Julius: Allow me. #line:ep14_0122
<<Actor 2 6>>
Julius: No. Sorry. Would you like my scarf? You can say no. I'm told I have to keep saying that until it becomes a habit. #line:ep14_0123
<<Emotion 2>>
{$PlayerName}: Yes. Give me the scarf, Julius. #line:ep14_0124
<<Actor 0 0>>
He unwinds it and wraps it round her twice, the way he wears it, and stands there without it for the first time since she's known him. #line:ep14_0125
<<Cutscene 1 true>>
<<ToGallery>>
Under the fair's lights, the red dress and the stolen scarf, and Julius without his armour, both of them laughing at nothing, at everything, at the E. #line:ep14_0126
<<Scene 23>>
<<Actor 2 2>>
Julius: I look undressed. I feel about nine. It's marvellous. #line:ep14_0127
<<Emotion 1>>
{$PlayerName}: You look like someone who's just had a play on. #line:ep14_0236
<<Actor 2 6>>
Julius: I have, haven't I. I keep forgetting and then remembering, and every time it's like missing a step. #line:ep14_0237
<<Sound "message">>
<<Actor 2 5>>
Julius: That's my phone. At this hour that's either the paper or my father, and I honestly don't know which frightens me more. #line:ep14_0128
<<Actor 0 0>>
He reads it. He reads it again. He holds it out so she can see. #line:ep14_0129
"Row Q. I stayed to the end. The ending is wrong. Tomorrow, my office, nine o'clock. Bring the street plan. Bring the rewrite. — Dad." #line:ep14_0130
<<Actor 2 7>>
Julius: He came. He sat in Row Q in the dark and he didn't tell anyone. #line:ep14_0131
<<Actor 2 5>>
Julius: He hates sitting through anything. He leaves board meetings at the coffee. He sat through the car. #line:ep14_0229
<<Emotion 5>>
{$PlayerName}: He thinks the ending's wrong. Your father came to your play and gave you notes. #line:ep14_0155
<<Actor 2 2>>
Julius: He has never been wrong about an ending in his life. It's middles he can't manage. I'll write a new one. With someone coming back in it. #line:ep14_0156
<<Actor 2 3>>
Julius: He wants the rewrite of the plan. The one with the street in it, not over it. He's never asked to see anything of mine before. #line:ep14_0132
<<Emotion 1>>
{$PlayerName}: Then you'd better bring the good one. And, Julius, ask the street before you bring it. #line:ep14_0133
<<Actor 2 1>>
Julius: I will ask the street. I will ask Marco, and Henry, and the woman in the vintage shop who sold you that dress, and I'll wait for every answer. #line:ep14_0134
<<Emotion 2>>
{$PlayerName}: The woman in the vintage shop will want a discount on the whole street. #line:ep14_0230
<<Actor 2 2>>
Julius: Then she shall have one. I'm learning that's what asking costs. It's cheap at the price. #line:ep14_0231
<<Actor 2 2>>
Julius: Keep the scarf. It's had a quiet life. It deserves a night out. #line:ep14_0135
<<if visited("Episode_14_Door")>>
    <<YanStyle 3>>
    <<Actor 1 9>>
    Yan: Got you. Both of you. Laughing like idiots under a sponsor's name. Don't worry. I'll only print it twice. #line:ep14_0157
    <<Actor 2 1>>
    Julius: Print it three times. I want one for the office. My father needs to see what I look like when I'm not frightened. #line:ep14_0158
<<else>>
    <<Actor 2 7>>
    Julius: I'll ring Yan tomorrow. I don't know what I'll say. I'll ask him something, and then I'll wait. It seems to be the only trick I've learned this year. #line:ep14_0232
    <<Emotion 1>>
    {$PlayerName}: It's a good trick. Ask him about the ending. #line:ep14_0233
<<endif>>
<<Actor 0 0>>
Above them the wheel turns, and across the river Linden Street waits behind the station for the morning. #line:ep14_0136
<<ClotheOverride false 0>>
<<music_fade>>
===
