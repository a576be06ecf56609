title: ep16_Ian
---
<<Scene 23>>
<<ClotheOverride true 11>>
<<YanStyle 3>>
<<Music 4>>
<<Actor 0 0>>
The queue for the wheel is long and slow and full of people in love, which Yan points out twice, deadpan, to nobody. #line:endings_0001
<<Actor 8 1>>
Iris: Go on, you two. I've seen this film. It ends well. I wrote the song for the credits. #line:endings_0002
<<Actor 1 9>>
Yan: She's been saying that since October. She was right then too. Eventually. Don't tell her. #line:endings_0003
<<Actor 0 0>>
At the front the attendant swings a cabin door open. She steps in. Yan doesn't. #line:endings_0004
<<Actor 1 6>>
Yan: Go on. I'll get the shot from down here. You, in the light, going up. It's a good one. #line:endings_0005
<<Actor 0 0>>
<<Cutscene 1 false>>
<<ToGallery>>
He stands in the snow with his hands in his pockets and looks up at her cabin, and for once he isn't joking at all. #line:endings_0006
The man who photographs everything, standing still, waiting to be asked. #line:endings_0007
<<Emotion 6>>
{$PlayerName}: Ian. #line:endings_0008
<<Scene 23>>
<<Actor 1 5>>
Yan: Nobody calls me that. Not since I was twelve. Not since the shirt. #line:endings_0009
<<Emotion 1>>
{$PlayerName}: I know. Get in, Ian. #line:endings_0010
<<Actor 1 6>>
Yan: Say it again. No. Don't. I'll do something stupid. I'm getting in. #line:endings_0011
<<Actor 0 0>>
<<Sound "footsteps">>
He makes it just before the door closes. The cabin rocks, lifts, and Linden Street drops away beneath them, lit end to end. #line:endings_0012
<<Actor 1 7>>
Yan: There's the café. There's my roof. There's Julius, at the tombola, folding tickets like his life depends on it. #line:endings_0013
<<Actor 1 1>>
Yan: I've shot this street from every roof on it. Never from here. It's better from here. I think that's you, not the wheel. #line:endings_0014
<<Actor 0 0>>
At the very top the wheel stops to let people on below, and the whole city holds still around them. #line:endings_0015
<<if $third_answer == "heights">>
    <<Actor 1 7>>
    Yan: You hate heights. I live on roofs. So here's the deal. You never have to look down. Look at me. #line:endings_0016
    <<Actor 1 0>>
    Yan: I'm the one thing up here that isn't going anywhere. Not in January. Not ever, if you'll have me. Rule two. #line:endings_0017
<<elseif $third_answer == "silence">>
    <<Actor 1 7>>
    Yan: You're scared of quiet. You put the radio on before your coat's off. I notice things. It's the job. #line:endings_0018
    <<Actor 1 0>>
    Yan: It's quiet up here. Let it be. It isn't empty. I'm in it. I'll be in all the quiet you want, from now on. #line:endings_0019
<<elseif $third_answer == "ordinary">>
    <<Actor 1 7>>
    Yan: You think you're ordinary. I've taken ten thousand pictures of this city. You're in a hundred of them. #line:endings_0020
    <<Actor 1 0>>
    Yan: Not one of them is the same girl twice. I never get you right first time. Ordinary's the one thing you're not. #line:endings_0021
<<else>>
    <<Actor 1 7>>
    Yan: Whatever it is you're scared of, I won't laugh. I was scared of staying. Look how that went. I'm still here. #line:endings_0022
    <<Actor 1 0>>
    Yan: So be scared next to me. Up here. I'll be scared next to you. We'll take turns. #line:endings_0023
<<endif>>
<<Actor 1 6>>
Yan: Can I kiss you? I'm asking. I'm new at asking. Don't tell Julius, he'll want the credit. #line:endings_0024
<<Emotion 6>>
{$PlayerName}: Yes, Ian. #line:endings_0025
<<Actor 0 0>>
<<Sound "kiss">>
<<Cutscene 1 true>>
<<ToGallery>>
Afterwards they stay like that, foreheads touching, the cabin's lights gold on both of them, the wheel beginning to turn again. #line:endings_0026
Neither of them takes a picture. Some things you just keep. #line:endings_0027
<<Actor 1 6>>
Yan: I wanted to ask that since the first night. You, in the window. Standing in my light. #line:endings_0028
<<Emotion 6>>
{$PlayerName}: And? #line:endings_0029
<<Actor 1 1>>
Yan: It was better with you in it. It's always better with you in it. That's the whole note. #line:endings_0030
<<Scene 23>>
<<Actor 0 0>>
The wheel turns on. In her coat pocket her hand finds the velvet box. For when you know, Mum said. Whatever you know. #line:endings_0225
She takes the ring out and puts it on her own right hand. It fits as if it has been waiting. #line:endings_0226
<<Actor 1 5>>
Yan: That's new. #line:endings_0227
<<Emotion 1>>
{$PlayerName}: It's old. My gran's. Mum says you put it on when you know something. #line:endings_0228
<<Actor 1 7>>
Yan: What do you know? #line:endings_0229
<<Emotion 2>>
{$PlayerName}: That I'm staying too. On this street. Whatever the star in my window says. #line:endings_0230
<<Actor 1 1>>
Yan: Good. I'll need someone standing in my light. It's a full-time position. #line:endings_0231
<<Actor 0 0>>
At the bottom Iris is waiting by the gate with Julius, who is holding two paper cups and pretending he hasn't been counting the turns. #line:endings_0232
<<Actor 8 2>>
Iris: Well? No. Don't answer. Your faces answered. I'm writing the second verse tonight. #line:endings_0233
<<Actor 2 9>>
Julius: I should like it known that I said nothing at all for one entire revolution. It was agony. #line:endings_0234
<<Actor 1 6>>
Yan: You can say something now, Jules. #line:endings_0235
<<Actor 2 1>>
Julius: Then: about time. Both of you. Allow me. They're from Marco. He says the second one is free, for courage. #line:endings_0236
<<Actor 0 0>>
In the spring, the gallery opens "Rule Two"\: the street at night, from its roofs, and one wall given over to the people on it. #line:endings_0031
<<if $answer == "love">>
    The paper star in her window still says "love". The last photograph in the show is of that window, lit. Underneath\: "Found it." #line:endings_0032
<<elseif $answer == "work">>
    The paper star in her window still says "work". On the poster for the show there are two names. Hers is first. He insisted. #line:endings_0033
<<elseif $answer == "adventure">>
    The paper star in her window still says "adventure". She never guessed it would mean a roof, a wheel, and a man who stayed. #line:endings_0034
<<else>>
    The paper star is still in her window. What she wrote on it that first night came true, from an angle she never expected. #line:endings_0035
<<endif>>
<<Actor 1 1>>
Yan: Rule one of rooftops: don't look down. Rule two: stay. I made them both up. I'm keeping both. #line:endings_0036
<<Emotion 2>>
{$PlayerName}: Good rules, Ian. #line:endings_0037
<<Actor 1 6>>
Yan: Say it again. #line:endings_0038
<<Emotion 1>>
{$PlayerName}: Ian. #line:endings_0039
<<Actor 0 0>>
He lets her. She is the only one who does, and the only one he'd let. #line:endings_0040
<<ClotheOverride false 0>>
<<music_fade>>
===
title: ep16_Julius
---
<<Scene 29>>
<<ClotheOverride true 11>>
<<JuliusStyle 3>>
<<Music 4>>
<<Actor 0 0>>
Outside the gallery the fair's lights hang from lamp to lamp down Linden Street, and the snow falls through them slowly. #line:endings_0041
Julius is on the step, alone. He has taken off his scarf and is holding it in both hands as if it were a speech. #line:endings_0042
<<Cutscene 2 false>>
<<ToGallery>>
No notes. No scarf. No plan. Just Julius Aldine in the lights, smiling at something he hasn't said yet. #line:endings_0043
<<Scene 29>>
<<Emotion 5>>
{$PlayerName}: Julius Aldine without a scarf. You wear it in July. #line:endings_0044
<<Actor 2 2>>
Julius: I wear it in July. Tonight I thought I would try being cold, like other people. It's dreadful. I recommend it. #line:endings_0045
<<Actor 2 6>>
Julius: I was going to put this round your neck. I have done it twice already, and both times I did it before asking. #line:endings_0046
<<Actor 2 1>>
Julius: So. May I? #line:endings_0047
<<Emotion 2>>
{$PlayerName}: You may. #line:endings_0048
<<Actor 0 0>>
It is warm from him. It smells of cedar, and ink, and a little of Marco's coffee, which he insists he never drinks. #line:endings_0049
<<Actor 2 7>>
Julius: I have spent my whole life being told what comes next. By my father, and then by myself, in his voice. #line:endings_0050
<<Actor 2 0>>
Julius: So I would like to ask you. Not tell. Not arrange. What do you want, next? I'll wait. I have nowhere to be. #line:endings_0051
<<Emotion 7>>
He waits. He really waits\: hands in his coat, snow on his hair, not one word. #line:endings_0052
-> "The work. Whatever the first opens up." #line:endings_0053
    <<Emotion 9>>
    {$PlayerName}: The work. The first is a door. I want to see how many rooms are behind it. #line:endings_0056
    <<Actor 2 1>>
    Julius: Then go and open every one. I shall carry nothing, book nothing, and be extremely proud from a distance of one step. #line:endings_0057
-> "This street. This winter. Nothing bigger yet." #line:endings_0054
    <<Emotion 1>>
    {$PlayerName}: This street. A slow winter. Coffee at ten past eight. Nothing bigger yet. #line:endings_0058
    <<Actor 2 6>>
    Julius: I have never in my life wanted something smaller, and I have never wanted anything more. Ten past eight it is. #line:endings_0059
-> "I don't know yet. Ask me again tomorrow." #line:endings_0055
    <<Emotion 6>>
    {$PlayerName}: I don't know yet. Ask me again tomorrow. And the day after. #line:endings_0060
    <<Actor 2 2>>
    Julius: Every day, then. It will be the only thing on my schedule I look forward to. #line:endings_0061
<<if $third_answer == "heights">>
    <<Actor 2 7>>
    Julius: You're afraid of heights. I have lived at the top of things all my life: the tower, the plan. It is very cold up there. #line:endings_0062
    <<Actor 2 1>>
    Julius: I'd like to come down now. Stand on the pavement with you, with everyone. I'm told the company is better. #line:endings_0063
<<elseif $third_answer == "silence">>
    <<Actor 2 7>>
    Julius: You're afraid of silence. I filled every one I met with a sentence, for years, so nobody heard what I didn't say. #line:endings_0064
    <<Actor 2 1>>
    Julius: So I'll say it: I'm in love with you. There. Now I can be quiet with you, and it will be the good kind. #line:endings_0065
<<elseif $third_answer == "ordinary">>
    <<Actor 2 7>>
    Julius: You're afraid of being ordinary. I was raised to be extraordinary. I can report that it is very lonely. #line:endings_0066
    <<Actor 2 1>>
    Julius: The ordinary things, the coffee, the crayon drawings, you, are the only things in my life I'd keep. All of them. #line:endings_0067
<<else>>
    <<Actor 2 7>>
    Julius: Whatever frightens you, I won't solve it. I've given up solving people. It turns out they prefer to be asked. #line:endings_0068
    <<Actor 2 1>>
    Julius: I'll ask, and then I'll stand beside it with you. That is the entire plan. It's the best one I've written. #line:endings_0069
<<endif>>
<<Actor 2 6>>
Julius: May I walk you to the fair? Arm in arm. It's an old-fashioned request. I am an old-fashioned man with a new plan. #line:endings_0070
<<Emotion 1>>
{$PlayerName}: Allow me. #line:endings_0071
<<Actor 2 2>>
Julius: That's my line. #line:endings_0072
<<Actor 0 0>>
<<Cutscene 2 true>>
<<ToGallery>>
They walk down Linden Street arm in arm, her in his scarf, him bare-necked and laughing, and the lights come on above them one by one. #line:endings_0073
<<Scene 29>>
<<Actor 0 0>>
At the Half Moon's stall Yan looks up from the till and raises a paper cup to them. Julius raises his free hand back. #line:endings_0074
<<Actor 2 5>>
Julius: Seven years, and now he waves at me. In public. I may need to sit down. Later. Not now. Now I'm walking. #line:endings_0075
<<Actor 0 0>>
At the foot of the wheel his phone buzzes. He reads it twice, the way he read the last one, outside the theatre. #line:endings_0237
<<Actor 2 5>>
Julius: My father. "The plan is sound. The ending is better. Lunch on Sunday. Bring her, if she would like to come." #line:endings_0238
<<Actor 2 6>>
Julius: "If she would like to come." He asked. My father has asked a question, in writing. I believe the world may be ending. #line:endings_0239
<<Emotion 2>>
{$PlayerName}: Tell him I'd like to. And tell him the crayon drawing of the bakery is for sale. #line:endings_0240
<<Actor 2 2>>
Julius: He'll buy it. He'll have it framed in the boardroom, and no one will ever dare to ask him why. #line:endings_0241
<<Actor 2 7>>
Julius: You have had one hand in that pocket all evening. I have not asked what is in it. I should like it noted that I have not asked. #line:endings_0242
<<Emotion 1>>
{$PlayerName}: My gran's ring. Mum gave it to me. Not for anyone, she said. For when you know. #line:endings_0243
<<Actor 2 0>>
Julius: And do you? Know? #line:endings_0244
<<Emotion 6>>
{$PlayerName}: I know I want to ride the wheel with you. I'll tell you the rest at the top. #line:endings_0245
<<Actor 2 1>>
Julius: Then I shall wait until the top. I'm told I have become very good at waiting. It is my only new skill, and I'm vain about it. #line:endings_0246
<<Actor 0 0>>
In the spring the warehouse by the river becomes flats, and the yard behind it a garden. Every drawing was signed by the street. #line:endings_0076
<<if $answer == "love">>
    The paper star in her window says "love". Julius asked, in March, if he might add a second star beside it. She said yes. #line:endings_0077
<<elseif $answer == "work">>
    The paper star in her window says "work". Her first commission comes from the Aldine Group. Julius stays out of the decision, and is insufferably proud. #line:endings_0078
<<elseif $answer == "adventure">>
    The paper star in her window says "adventure". In May they take a train with no plan. Julius finds it terrifying and wonderful. #line:endings_0079
<<else>>
    The paper star is still in her window. Julius has never asked what she wrote on it. He says it's hers; he'll wait to be told. #line:endings_0080
<<endif>>
<<Actor 2 1>>
Julius: I have booked nothing for tonight. No table, no car, no contingency. It's the most romantic thing I've ever done. #line:endings_0081
<<Emotion 2>>
{$PlayerName}: Then ask me something. #line:endings_0082
<<Actor 2 1>>
Julius: Tomorrow. And the day after. I've cleared my diary for the rest of it. #line:endings_0083
<<Actor 0 0>>
Then they ride the wheel, twice. At the top of the second turn she puts on the ring, and tells him what she knows, and he listens to every word. #line:endings_0247
<<ClotheOverride false 0>>
<<music_fade>>
===
title: ep16_Henry
---
<<Scene 5>>
<<ClotheOverride true 11>>
<<HenryStyle 3>>
<<Music 4>>
<<Sound "birds">>
<<Actor 0 0>>
The next morning, the park is white with frost and almost empty. The fountain is off for the winter. Pickle is not. #line:endings_0084
<<Cutscene 3 false>>
<<ToGallery>>
Henry is bent double, laughing, as Pickle skids across the frozen grass after a pigeon that has no intention of being caught. #line:endings_0085
<<Emotion 2>>
She is laughing too before she has even reached them. #line:endings_0086
<<Scene 5>>
<<Actor 3 2>>
Henry: He's ours! Mine. Officially. I signed the papers at the shelter at eight. Pickle Okoro. He didn't sign; he ate the pen. #line:endings_0087
<<Emotion 2>>
{$PlayerName}: Pickle Okoro. He sounds like a jazz drummer. #line:endings_0088
<<Actor 3 1>>
Henry: He'd be a terrible drummer. He'd eat the sticks. Come and see the shop, after. Someone painted the sign last night. #line:endings_0089
<<Actor 3 6>>
Henry: It was me. I painted it. From your drawing. "Okoro and Grandson. Flowers, Plants, and Advice You Didn't Ask For." #line:endings_0091
<<Actor 3 7>>
Henry: The paint's still wet, and the "advice" is slightly crooked, and I cried on the ladder. Marco saw. He brought me a bun. #line:endings_0092
<<Emotion 1>>
{$PlayerName}: You painted it yourself? On a ladder? In the snow? #line:endings_0093
<<Actor 3 2>>
Henry: At midnight, yes. With a torch in my mouth. (Not recommended. I have learned a great deal about torches.) #line:endings_0094
<<Actor 3 5>>
Henry: And the viva date came this morning. January. They want to talk about the moss. Everybody wants to talk about the moss now. #line:endings_0090
<<Actor 0 0>>
<<Sound "birds">>
Pickle comes back with nothing, extremely pleased with himself, and sits on her foot. #line:endings_0095
<<Actor 0 0>>
They walk to the fountain. Henry stops. He takes a breath that is clearly meant to be the first of several. #line:endings_0096
<<Actor 3 0>>
Henry: I'd like to take you to dinner. On Saturday. Just us. I haven't booked anywhere; I wanted you to choose. #line:endings_0097
<<Actor 3 6>>
Henry: I'm asking you first. Before anybody asks me for anything. Before I say yes to someone else. You. First. #line:endings_0098
<<Emotion 5>>
{$PlayerName}: Henry. You didn't apologise. Not once. #line:endings_0099
<<Actor 3 5>>
Henry: I didn't! I noticed halfway. I nearly did at "Saturday". I'm so... no. I'm not. I'm happy. That's what I am. #line:endings_0100
<<if $third_answer == "heights">>
    <<Actor 3 7>>
    Henry: You told me in the library you're afraid of heights. Here's a fact: nothing in this park is taller than the tree by the gate. #line:endings_0101
    <<Actor 3 1>>
    Henry: I'd like to be the ground for you. Boring, solid, covered in moss. You can go as high as you like and come back down to it. #line:endings_0102
<<elseif $third_answer == "silence">>
    <<Actor 3 7>>
    Henry: You told me in the library you're afraid of silence. I've never once managed to be quiet. I always thought it was a flaw. #line:endings_0103
    <<Actor 3 1>>
    Henry: I'd like to fill all your quiet with the wrong facts at the wrong moment, for as long as you'll let me. That's my offer. #line:endings_0104
<<elseif $third_answer == "ordinary">>
    <<Actor 3 7>>
    Henry: You told me in the library you're afraid of being ordinary. I study the things nobody plants. The moss. The daisies. #line:endings_0105
    <<Actor 3 1>>
    Henry: They're my whole life's work. Ordinary is where everything interesting grows. You're the most interesting thing I've found. #line:endings_0106
<<else>>
    <<Actor 3 7>>
    Henry: That night in the library, you told me what you're afraid of. I kept it. I'll always keep it, carefully, like a seed. #line:endings_0107
    <<Actor 3 1>>
    Henry: And I'll be there when it's loud and when it's not. That's all. That's everything, actually. #line:endings_0108
<<endif>>
<<Actor 3 0>>
Henry: There. I said it slowly. I only say things slowly when I mean them. You may have noticed. #line:endings_0109
<<Emotion 1>>
{$PlayerName}: Yes. Saturday. And I'm choosing somewhere with a garden. #line:endings_0110
<<Actor 3 5>>
Henry: Yes? Yes. Good. Pickle! Pickle, she said yes! Oh, he doesn't care. He's found a stick. Good for him. Good for all of us. #line:endings_0111
<<Actor 3 1>>
Henry: The shop opens at ten. We'll be late. I've never once been late in my life. I'd like to start with you. #line:endings_0112
<<Emotion 2>>
{$PlayerName}: Then let's be very late. #line:endings_0113
<<Actor 0 0>>
<<Cutscene 3 true>>
<<ToGallery>>
By the sleeping fountain, his arm around her, frost on the grass, both of them laughing as Pickle finally, triumphantly, loses the pigeon. #line:endings_0114
They are very late. The sign, when they get there, is still wet, and the "advice" is crooked, and it is perfect. #line:endings_0115
<<Scene 22>>
<<Actor 0 0>>
Inside, the shop smells of wet paint, cold earth and the first hyacinths. Pickle takes up his post under the counter at once. #line:endings_0248
<<Actor 3 7>>
Henry: Grandad's chair. Grandad's till. My sign. I keep expecting him to come in and tell me the "advice" is crooked. #line:endings_0249
<<Emotion 2>>
{$PlayerName}: It is crooked. #line:endings_0250
<<Actor 3 2>>
Henry: It is! Gloriously. He'd have hated it. He'd have told every customer about it for a year. #line:endings_0251
<<Actor 0 0>>
<<Sound "message">>
<<Phone 1>>
Julius: Henry (not yet Dr, I am reliably informed). The Group would like you to chair the garden committee. Weekly, Monday mornings. Say yes. J. #line:endings_0252
<<Phone 0>>
<<Actor 3 7>>
Henry: Weekly. Mondays. That's delivery day, and my only morning with the dog. #line:endings_0253
<<Actor 3 0>>
Henry: I'm going to say no. Well. Not no. "Monthly, and not Mondays." Is that allowed? That's allowed. I'm typing it. I've typed it. #line:endings_0254
<<Emotion 9>>
{$PlayerName}: Look at you. Negotiating. #line:endings_0255
<<Actor 3 5>>
Henry: He's replied. "Agreed. Well played." Julius Aldine said "well played" to me. I need to lie down among the ferns. #line:endings_0256
<<Actor 0 0>>
While he lies down among the ferns, she takes the velvet box out of her pocket. For when you know, Mum said. She puts the ring on. #line:endings_0257
<<Actor 3 5>>
Henry: Is that... (no, not a bracket, a real question) is that new? #line:endings_0258
<<Emotion 1>>
{$PlayerName}: It's old. It was my gran's. Mum says you wear it when you know something. #line:endings_0259
<<Actor 3 6>>
Henry: And what do you know? You don't have to say. You can. I'd like you to. #line:endings_0260
<<Emotion 2>>
{$PlayerName}: That I'm very late, and I like it here. #line:endings_0261
<<Scene 5>>
<<Actor 0 0>>
In the spring, Dr Henry Okoro plants the first bed of the garden by the river. The weeds are allowed in. It is in the design. #line:endings_0116
<<if $answer == "love">>
    The paper star in her window says "love". In April a pressed daisy appears beside it, with a label\: "Everlasting. I checked." #line:endings_0117
<<elseif $answer == "work">>
    The paper star in her window says "work". Her photographs of the garden go in his first book. The cover is hers. #line:endings_0118
<<elseif $answer == "adventure">>
    The paper star in her window says "adventure". They spend the summer finding the city's secret gardens. Pickle finds most of them. #line:endings_0119
<<else>>
    The paper star is still in her window. He has never read it. He says some things are best left to grow where you put them. #line:endings_0120
<<endif>>
<<Actor 3 2>>
Henry: Did you know a daisy closes at night and opens again every morning? "Day's eye". That's where the name comes from. Isn't that lovely? #line:endings_0121
<<Emotion 1>>
{$PlayerName}: It is, Henry. Tell me another one. #line:endings_0122
<<ClotheOverride false 0>>
<<music_fade>>
===
title: ep16_Friends
---
<<Scene 7>>
<<ClotheOverride true 11>>
<<YanStyle 3>>
<<JuliusStyle 3>>
<<Music 4>>
<<Actor 0 0>>
After the fair, the roof of the Half Moon. Someone has strung fairy lights along the chimney. Someone has swept the snow off the blanket. #line:endings_0123
<<Actor 1 9>>
Yan: I brought the view. It's my view. I'm letting you both borrow it. #line:endings_0124
<<Actor 2 1>>
Julius: I brought three folding chairs, a thermos, and a contingency. The contingency is a second thermos. #line:endings_0125
<<Actor 1 2>>
Yan: He's been planning this since October. Look at him. He's got a list. #line:endings_0126
<<Actor 2 9>>
Julius: I have a list. I am not ashamed of my list. Item one: sit on a roof with my oldest friend and my best one. #line:endings_0127
<<Actor 1 6>>
Yan: Which one's which? #line:endings_0128
<<Actor 2 2>>
Julius: That's item two. We'll come to it. #line:endings_0129
<<Actor 0 0>>
They sit in a row on the three chairs, which are too small, under the lights, with the whole of Linden Street below them. #line:endings_0130
Below them, Marco is stacking the stall's chairs and singing. Becca and Iris are singing back at him, worse, on purpose. #line:endings_0262
<<Actor 1 7>>
Yan: Look. Henry's walking Pickle past the wheel. Pickle's against the wheel. Pickle's against most things with lights. #line:endings_0263
<<Actor 2 1>>
Julius: A dog of principle. I've always admired him. He ate my contingency last month. It was a sandwich. #line:endings_0264
<<Actor 1 7>>
Yan: Seven years. I kept thinking I'd have to choose between this city and you. Turns out you're the same thing. #line:endings_0131
<<Actor 2 6>>
Julius: And I kept thinking I had to choose between my father's street and my own. Turns out it was never mine. It was everyone's. #line:endings_0132
<<Emotion 1>>
{$PlayerName}: Stand up, both of you. Over there, by the chimney. It's my turn to take the picture. #line:endings_0133
<<Actor 1 5>>
Yan: You? With my camera? Do you know how to... fine. Fine. It's on auto. Don't touch the wheel. #line:endings_0134
<<Actor 0 0>>
<<Sound "camera">>
<<Cutscene 4 false>>
<<ToGallery>>
Yan throws an arm over Julius's shoulder. Julius stiffens, then doesn't. For one click of the shutter, they're seventeen and nothing went wrong. #line:endings_0135
<<Scene 7>>
<<Actor 1 1>>
Yan: Timer. Ten seconds. Get in the middle. No arguments. Rule two. #line:endings_0136
<<Actor 2 2>>
Julius: What is rule two? #line:endings_0137
<<Actor 1 9>>
Yan: Whatever I need it to be. Go. Go! #line:endings_0138
<<Actor 0 0>>
<<Sound "camera">>
<<Cutscene 4 true>>
<<ToGallery>>
The three of them under the night lights, crammed together, laughing at nothing, and it comes out blurred, and it is perfect. #line:endings_0139
<<Scene 7>>
<<Actor 2 7>>
Julius: I should say, for the record, that I adore you. Not in the way of a play. In the way of a roof. #line:endings_0140
<<Actor 1 1>>
Yan: Same. Roof way. Best way. Nobody gets their heart broken on a roof. #line:endings_0141
<<Emotion 2>>
{$PlayerName}: That's the most romantic thing either of you has ever said, and it's not romantic at all. #line:endings_0142
<<Actor 2 5>>
Julius: I resent that. I wrote an entire play about this man. It ran for three weeks. #line:endings_0143
<<Actor 1 9>>
Yan: Two and a half. I checked. I went to four of them. #line:endings_0144
<<Actor 2 6>>
Julius: You went to four? #line:endings_0145
<<Actor 1 6>>
Yan: Back row. Left early. Old habits. I'm working on it. #line:endings_0146
<<Actor 2 7>>
Julius: Item two, then. Which one's which. I have considered it all evening, between the tombola and the speeches. #line:endings_0265
<<Actor 2 1>>
Julius: I decline to rank you. It's the first list of my life I have left unfinished, and I find it suits me. #line:endings_0266
<<Actor 1 9>>
Yan: Coward. #line:endings_0267
<<Actor 2 2>>
Julius: Entirely. Pass the thermos. The second one. The first one was a decoy. #line:endings_0268
<<Actor 0 0>>
She pours. The ring on her right hand clinks against the cup, and both of them turn to look at once. #line:endings_0269
<<Actor 1 5>>
Yan: That's new. #line:endings_0270
<<Actor 2 7>>
Julius: It is not new. It's old. Edwardian, at a guess. A family piece. #line:endings_0271
<<Actor 1 9>>
Yan: Show-off. #line:endings_0272
<<Emotion 1>>
{$PlayerName}: My gran's. Mum gave it to me. You put it on when you know something. #line:endings_0273
<<Actor 2 0>>
Julius: And what do you know? I'm asking. I'm not guessing. I'd like that noted. #line:endings_0274
<<Emotion 2>>
{$PlayerName}: That I've got the two best friends on Linden Street, and neither of you is allowed to leave it. #line:endings_0275
<<Actor 1 1>>
Yan: Rule two. #line:endings_0276
<<Actor 2 1>>
Julius: I'll have it drafted. In triplicate. One for each of us. #line:endings_0277
<<Actor 0 0>>
No one chooses anyone tonight. Everyone is chosen. That's the whole point, and it is enough. #line:endings_0147
<<if $answer == "love">>
    The paper star in her window says "love". She came to the city for it. It turned up as two idiots on a roof, and she'll take it. #line:endings_0148
<<elseif $answer == "work">>
    The paper star in her window says "work". In the spring, all three names go on the warehouse's new wall\: plan, pictures, portrait. #line:endings_0149
<<elseif $answer == "adventure">>
    The paper star in her window says "adventure". In the summer the three of them take Julius's car to the sea. Yan drives. Badly. #line:endings_0150
<<else>>
    The paper star is still in her window. Whatever it said, it didn't say "two best friends on a roof". It should have. #line:endings_0151
<<endif>>
<<Actor 1 1>>
Yan: Same time next year? #line:endings_0152
<<Actor 2 1>>
Julius: I'll book the roof. #line:endings_0153
<<Actor 1 2>>
Yan: You can't book a roof. #line:endings_0154
<<Actor 2 9>>
Julius: Watch me. No. Ask me. I'm asking. Same time next year? #line:endings_0155
<<Emotion 2>>
{$PlayerName}: Same time next year. #line:endings_0156
<<ClotheOverride false 0>>
<<music_fade>>
===
title: ep16_Neutral
---
<<Scene 3>>
<<ClotheOverride true 11>>
<<Music 4>>
<<Sound "cafe">>
<<Actor 0 0>>
The next morning, the Half Moon opens at six as always. The chalkboard still has last night's snow on one corner. #line:endings_0157
She has the early shift. She asked for it. She wanted to open the doors on the first day of the café's next ten years. #line:endings_0158
<<Actor 5 2>>
Becca: Two coffees. One for the genius with a first, one for her loyal assistant who was rejected in public by a letter. #line:endings_0159
<<Actor 0 0>>
<<Cutscene 5 false>>
<<ToGallery>>
Becca leans on the counter with a cup in each hand and the widest smile on Linden Street. #line:endings_0160
<<Scene 3>>
<<Emotion 2>>
{$PlayerName}: You weren't rejected. You were beaten to it. That's different. #line:endings_0161
<<Actor 5 1>>
Becca: It's very different. It's a better joke. I wrote four minutes on it at two in the morning. It kills. Well. It'll kill. #line:endings_0162
<<Actor 7 2>>
Marco: I can hear you! I can hear my tragedy being workshopped in my own café! #line:endings_0163
<<Actor 5 2>>
Becca: It's a comedy, Marco! You get the girl! It's got a happy ending! #line:endings_0164
<<Actor 7 1>>
Marco: ...Fine. But I want to be played tall. #line:endings_0165
<<Actor 0 0>>
They take their coffees to the window seat, the one where she sat on the first day and watched the street go by. #line:endings_0166
<<Actor 5 0>>
Becca: So. A first. A whole street saved. Everybody in this city knows your name now. What happens next? #line:endings_0167
<<Emotion 7>>
{$PlayerName}: I think... next, I get to find out. There's no rush, Becca. I've got the whole city. #line:endings_0168
<<Actor 5 1>>
Becca: That's very wise. I hate it. No, I love it. Drink your coffee, wise woman. #line:endings_0169
<<Actor 0 0>>
Her hand goes to her pocket. The velvet box has lived there all week. For when you know, Mum said. A job, a city, a person, yourself. #line:endings_0278
She takes out the ring and puts it on, there in the window seat, in the winter sun. It fits. #line:endings_0279
<<Actor 5 5>>
Becca: Is that a ring? Is that a RING? Who? When? Which tall one? I'll kill him. No, I'll congratulate him, and then kill him. #line:endings_0280
<<Emotion 2>>
{$PlayerName}: Nobody. Me. It's my gran's. Mum says you wear it when you know something. #line:endings_0281
<<Actor 5 0>>
Becca: And what do you know? #line:endings_0282
<<Emotion 1>>
{$PlayerName}: That I'm staying. That this is mine. The street, the course, the early shift. Me. #line:endings_0283
<<Actor 5 3>>
Becca: Oh, that's worse. That's so much better than a tall one. I'm crying into my foam. Don't look. #line:endings_0284
<<Actor 0 0>>
<<Sound "door">>
<<Actor 6 1>>
Mum: Don't mind me. I've come off a night and I'm having one of Marco's buns on the way home, which I'll regret. #line:endings_0170
<<Actor 6 2>>
Mum: My daughter got a first. I've told the whole ward. I told a patient who was unconscious. He'll hear it again later. #line:endings_0171
<<Emotion 6>>
{$PlayerName}: Mum! #line:endings_0172
<<Actor 6 1>>
Mum: I'm proud of you. That's all. Go back to your coffee. I'm off to bed, and then to Daniel's, and then to bed again. #line:endings_0173
<<Actor 6 5>>
Mum: ...Oh. You're wearing it. #line:endings_0285
<<Emotion 6>>
{$PlayerName}: I know something, Mum. #line:endings_0286
<<Actor 6 1>>
Mum: Good. Don't tell me what. Just keep it on. That's the whole leaflet. #line:endings_0287
<<Actor 0 0>>
Her phone buzzes\: a photograph of the gallery's first wall from Yan, a schedule with one line on it from Julius, a fact about frost from Henry. #line:endings_0174
Later there will be time to answer every one of them, and she'll know what she means when she does. #line:endings_0175
<<Actor 8 2>>
Iris: Morning, all. One flat white, one cinnamon bun, and one kiss across the counter, in that order. Marco. Marco, the kiss. #line:endings_0176
<<Actor 7 5>>
Marco: In front of the customers? #line:endings_0177
<<Actor 8 1>>
Iris: They're not customers, they're Becca. She's material. Say hello to your material, Marco. #line:endings_0178
<<Actor 5 2>>
Becca: I'm material. I've never been so flattered and so insulted in one sentence. Carry on. I'm taking notes. #line:endings_0303
<<Actor 9 1>>
Professor Grant: I see my first-class student is already at work. Good. Marco, a black coffee. Your buns are still a crime. #line:endings_0179
<<Actor 7 4>>
Marco: Everybody is a critic this morning! #line:endings_0180
<<Actor 9 2>>
Professor Grant: Everybody, Marco, always was. That is why we make things anyway. Next year's project, by the way, is "Portrait of a Person". #line:endings_0181
<<Emotion 5>>
{$PlayerName}: A person? Only one? I've just done a whole street. #line:endings_0288
<<Actor 9 1>>
Professor Grant: Then one should be easy. Choose carefully. Then go closer. You know the drill. #line:endings_0289
<<Actor 0 0>>
Outside, the snow is going soft in the sun. Linden Street is busy, and noisy, and hers. #line:endings_0182
Henry goes past the window with Pickle and waves with the lead, and is pulled out of sight. A bike goes by too fast. A camel coat stops to read the board. #line:endings_0290
<<if $answer == "love">>
    The paper star in her window says "love". She hasn't found one person yet. She has found a whole street of them. It's a start. #line:endings_0183
<<elseif $answer == "work">>
    The paper star in her window says "work". There is a first on her record and a commission in her inbox. The work has begun. #line:endings_0184
<<elseif $answer == "adventure">>
    The paper star in her window says "adventure". Every morning on Linden Street has been one. There's no reason to think that'll stop. #line:endings_0185
<<else>>
    The paper star is still in her window. Whatever she wished for the night she arrived, she has a city to look for it in now. #line:endings_0186
<<endif>>
<<Actor 5 1>>
Becca: Open mic on Thursday. The letter set. Front row, you. That's not a question. I've already saved you a chair. #line:endings_0187
<<Emotion 2>>
{$PlayerName}: I'll heckle. #line:endings_0188
<<Actor 5 2>>
Becca: You'd better. To the next bit. #line:endings_0189
<<Emotion 2>>
{$PlayerName}: To the next bit. #line:endings_0190
<<Sound "glass_clink">>
<<ClotheOverride false 0>>
<<music_fade>>
===
title: ep16_Bad
---
<<Scene 18>>
<<ClotheOverride true 11>>
<<Music 5>>
<<Sound "footsteps">>
<<Actor 0 0>>
The station, a week after the fair. The late train home for the holidays. The same platform she arrived on, in late summer. #line:endings_0191
It was a big autumn. It gave her a first, and a street, and it took more out of her than she has told anybody. #line:endings_0192
She is going back to the town she grew up in for Christmas. Mum follows on Christmas Eve, after her last night shift. #line:endings_0193
She isn't sure she's coming back in January. She hasn't said so out loud. She suspects it shows anyway. #line:endings_0194
<<Actor 5 1>>
Becca: I made you a sign. Your mum did three spellings when you came. I did one. Correct. Enormous. Look. #line:endings_0195
<<Actor 0 0>>
The sign says her name in huge careful letters, and under it, smaller\: COME BACK. #line:endings_0196
<<Emotion 8>>
{$PlayerName}: Becca. #line:endings_0197
<<Actor 5 3>>
Becca: I know. I know you don't know. You don't have to know. You only have to have the sign. #line:endings_0198
<<Emotion 2>>
{$PlayerName}: It's beautiful. You spelled it right. #line:endings_0199
<<Actor 5 2>>
Becca: I practised. I did it on the back of a cereal box first. Your name fits exactly on a large cornflakes. #line:endings_0200
<<Actor 8 7>>
Iris: I brought you something too. A song. On this. Nobody's heard it. It's got your street in it. Listen on the train. #line:endings_0201
<<Actor 8 1>>
Iris: It's about leaving a place and it leaving the light on for you. I'm not subtle. I'm a songwriter. #line:endings_0202
<<Emotion 3>>
{$PlayerName}: I might not come back, Iris. #line:endings_0203
<<Actor 8 0>>
Iris: Then it's a song about a place that leaves the light on anyway. Songs don't mind. Streets don't either, I think. #line:endings_0204
<<Actor 8 1>>
Iris: I'm off in January too, remember. A van with no heating. We can be leavers together. Bad postcards. I'll race you back. #line:endings_0291
<<Emotion 1>>
{$PlayerName}: Good luck with the tour, Iris. #line:endings_0292
<<Actor 8 2>>
Iris: Good luck with the train. Everything's a tour, if you're frightened enough of it. #line:endings_0293
<<Actor 5 3>>
Becca: Marco won't rent your flat. He says the oven for the buns is underneath it and it's "not safe for strangers". #line:endings_0205
<<Actor 5 2>>
Becca: He's lying. He's keeping it for you. I'm telling you so you can't pretend you didn't know. #line:endings_0206
<<Emotion 7>>
{$PlayerName}: Tell everyone... tell them thank you. For the autumn. All of it. I didn't always know how to say it. #line:endings_0207
<<Actor 5 1>>
Becca: Tell them yourself, in January. Or in February. Or whenever. Streets don't have a closing time. I checked with Marco. #line:endings_0208
<<Actor 0 0>>
<<Sound "footsteps">>
<<Actor 7 2>>
Marco: Wait! Nobody hold the train? Fine. I am in time anyway. Buns! For the journey! #line:endings_0294
<<Actor 7 1>>
Marco: Six. Three for going, three for coming back. I have marked them. Do not eat the coming-back ones on the way. #line:endings_0295
<<Emotion 2>>
{$PlayerName}: Marco, they're burnt. #line:endings_0296
<<Actor 7 4>>
Marco: Caramelised! On a railway platform, in front of witnesses! #line:endings_0297
<<Actor 7 0>>
Marco: Your apron is on its hook. I am not moving it. The hook is yours. That is all I came to say. #line:endings_0298
<<Emotion 8>>
{$PlayerName}: Thank you, Marco. For the hook. For all of it. #line:endings_0304
<<Actor 0 0>>
Becca hugs her hard enough to fold the sign in half, and then unfolds it, and holds it up again. #line:endings_0299
<<Actor 0 0>>
<<Sound "door">>
The train doors open. Somewhere up the platform a guard blows a whistle, once, politely. #line:endings_0209
<<Cutscene 6 false>>
<<ToGallery>>
Through the window, Becca and Iris on the platform, waving, Iris with both arms, Becca with the sign and a face trying very hard not to cry. #line:endings_0210
Becca is losing. Iris puts an arm round her without stopping waving. #line:endings_0211
<<Emotion 8>>
She waves back until the platform curves away and there is nothing in the window but her own face and the lights. #line:endings_0212
<<Scene 18>>
<<Actor 0 0>>
The train pulls out. Linden Street is somewhere behind the station, its lights coming on one by one in the early dark. #line:endings_0213
The conductor clips her ticket. Return, it says. She bought a return. She hadn't noticed until now. #line:endings_0300
<<if $answer == "love">>
    She left the paper star in her window. It says "love". She hasn't found it yet. The star is in no hurry, so she won't be either. #line:endings_0214
<<elseif $answer == "work">>
    She left the paper star in her window. It says "work". The first is in her bag. Whatever she does next, it came from that street. #line:endings_0215
<<elseif $answer == "adventure">>
    She left the paper star in her window. It says "adventure". Going home is one too, it turns out. So is deciding. #line:endings_0216
<<else>>
    She left the paper star in her window. She didn't take it down. She tells herself that means nothing. She knows it means something. #line:endings_0217
<<endif>>
She puts in her earphones and plays Iris's song. It starts with the sound of a café door, and a bell, and Marco swearing at the machine. #line:endings_0218
Then a guitar, and Iris, and a chorus made of nothing but nonsense words, the kind you only sing to people you trust. #line:endings_0219
On her first night in the city there was a light on the roof across the street. She remembers it now, and she doesn't know why. #line:endings_0220
<<Sound "message">>
<<Phone 1>>
Her phone buzzes as the city thins out into fields. A photograph\: her own window above the Half Moon, the star in it, lit. #line:endings_0221
Becca: Light's on. Marco did it. He says it's for the bun oven. Come back whenever. Or don't. We'll leave it on. #line:endings_0222
<<Phone 0>>
In her coat pocket the velvet box knocks against the phone. For when you know, Mum said. She doesn't know yet. #line:endings_0301
She takes the ring out anyway, turns it in the light from the window, and puts it back. Not on. Not away, either. #line:endings_0302
She types two words back to Becca, deletes them, and types them again\: Keep it on. Then, before she can think better of it, she sends them. #line:endings_0305
<<Emotion 1>>
She watches the dark go by, and holds the phone a long time, and doesn't put it away. #line:endings_0223
Behind her, a long way back now, a street keeps its lights on. Just in case. #line:endings_0224
<<ClotheOverride false 0>>
<<music_fade>>
===
