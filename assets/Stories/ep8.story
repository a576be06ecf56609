title: Episode_8
---
// Linden Street outside the Half Moon, morning. Julius asks, properly, for dinner.
<<Scene 1>>
<<Music 2>>
<<Sound "cafe">>
<<JuliusStyle 1>>
<<Actor 0 0>>
At 8:10 exactly, the Half Moon's door opens, as it has every morning since she started. Today, for the first time, Julius does not come in. #line:ep8_0001
He stands on the pavement outside, in a navy blazer and the scarf, holding a brand-new phone as if it might bite him. #line:ep8_0002
<<Actor 7 1>>
Marco: He's outside. The flat white is ready. The flat white is getting cold. A flat white that goes cold is a tragedy in three acts. #line:ep8_0003
<<Actor 7 4>>
Marco: Go. Take it to him. Tell him the milk is offended. #line:ep8_0004
<<Emotion 7>>
{$PlayerName}: Marco, I'm on shift. #line:ep8_0005
<<Actor 7 2>>
Marco: You are on a mission. Missions come first. Then shifts. Then my cinnamon buns. #line:ep8_0006
<<Actor 0 0>>
<<Sound "door">>
Outside, the street smells of rain from last night and bread from the bakery. Julius straightens his scarf, which did not need it. #line:ep8_0007
<<Actor 2 6>>
Julius: Good morning. Thank you. You're very kind. I asked you something by message last night, and I said I would ask in person, so here I am, being in person. #line:ep8_0008
<<Actor 2 7>>
Julius: I would like to take you to dinner. On Friday. Just the two of us. #line:ep8_0009
<<Actor 2 6>>
Julius: I have not booked anything. That was difficult. I had the restaurant on the phone twice and hung up both times. I would like you to choose. #line:ep8_0010
<<Emotion 5>>
{$PlayerName}: You didn't book anything? No car? No contingency? #line:ep8_0011
<<Actor 2 9>>
Julius: I have a contingency. I always have a contingency. But it's only a sandwich, and I'm not proud of it. #line:ep8_0012
<<Actor 2 0>>
Julius: You may say no, of course. I'd understand. I would then go and stand very still somewhere for an hour, but I'd understand. #line:ep8_0013
<<Emotion 7>>
Across the street, Marco is pretending to wipe the window. He has wiped the same square of it eleven times. #line:ep8_0014
-> "Yes. I'd love to." #line:ep8_0015
    <<AddActorSympathy 2 4>>
    <<trait 11 4>>
    <<Emotion 1>>
    {$PlayerName}: Yes. I'd love to, Julius. Friday. #line:ep8_0017
    <<Actor 2 5>>
    Julius: You would? I mean... excellent. Splendid. I have no plan, and for the first time in my life I feel wonderful about it. #line:ep8_0018
    <<Actor 2 1>>
    Julius: You choose the place. I'll choose the wine, if you'll allow me, and apologise for the wine if it's wrong. #line:ep8_0019
    <<Emotion 2>>
    {$PlayerName}: The place with the candles, near the river. I've walked past it a hundred times. #line:ep8_0020
    <<Actor 2 6>>
    Julius: Candles. Right. I shall try to stay on the correct side of them. #line:ep8_0021
    <<Emotion 9>>
    {$PlayerName}: And Julius? Don't ring them. I'll book it. #line:ep8_0173
    <<Actor 2 7>>
    Julius: You'll book it. Yes. Of course. That is, in fact, the entire point. I'm told I'm learning. #line:ep8_0174
-> "Yes, on three conditions." #line:ep8_0016
    <<AddActorSympathy 2 2>>
    <<trait 9 6>>
    <<Emotion 9>>
    {$PlayerName}: Yes. On three conditions. #line:ep8_0022
    <<Actor 2 5>>
    Julius: Conditions. Of course. I'd expect nothing less. I'll take notes. Go on. #line:ep8_0023
    <<Emotion 9>>
    {$PlayerName}: One: we walk there, no car. Two: we split the bill. Three: you tell me one thing you've never told anyone. #line:ep8_0024
    <<Actor 2 7>>
    Julius: Walking is acceptable. Splitting the bill will hurt me physically, but I'll survive it. #line:ep8_0025
    <<Actor 2 6>>
    Julius: The third... is a hard condition. I accept it. I'll spend the whole week choosing which thing. #line:ep8_0026
    <<Emotion 1>>
    {$PlayerName}: Don't choose. That's the whole point. #line:ep8_0027
    <<Actor 2 1>>
    Julius: Not choosing. I shall put it in my diary. "Friday\: do not choose." It will be the bravest entry in it. #line:ep8_0175
<<Actor 7 2>>
Marco: (from the doorway) He asked! Properly! In my doorway! I'm naming a pastry after this. It will be called the Friday. It will be perfect and slightly nervous. #line:ep8_0028
<<Actor 2 9>>
Julius: Marco, your pastries are already slightly nervous. #line:ep8_0029
<<Actor 7 4>>
Marco: Go. Away. Both. The milk needs me. #line:ep8_0030
<<Actor 0 0>>
All week he sends one message a day, each of them a question and none of them a booking. Tuesday, "Do you like fish?" Thursday, "Is a scarf acceptable at a restaurant?" #line:ep8_0198
<<Emotion 2>>
She answers the scarf one with a screenshot of Friday's forecast, which says fourteen degrees and dry. He replies that he will bring a light one. #line:ep8_0199
<<Actor 0 0>>
Friday comes slowly, then all at once. At seven he is at the corner of Linden Street, on foot, exactly as if walking were something he did. #line:ep8_0031
<<Actor 2 1>>
Julius: I walked. The whole way. I passed a bus stop, a dog and a man selling umbrellas, and I spoke to none of them. #line:ep8_0032
<<Emotion 2>>
{$PlayerName}: Walking isn't a competition, Julius. #line:ep8_0033
<<Actor 2 9>>
Julius: Everything is a competition when you were raised by my father. I'm told I won the walk. #line:ep8_0034
<<music_fade>>
<<jump Episode_8_Dinner>>
===

title: Episode_8_Dinner
---
// The candlelit restaurant, Friday night. The bouquet, fathers, his laugh; then his father at the next table, with the model.
<<Scene 12>>
<<Music 3>>
<<JuliusStyle 1>>
<<Actor 0 0>>
The restaurant by the river is small and gold inside, all candles and white cloths, the windows full of the water and the lights on the far bank. #line:ep8_0035
<<Actor 2 6>>
Julius: These are for you. I bought them from the shop on Linden Street. Your friend with the glasses sold them to me and apologised for the price three times. #line:ep8_0036
<<Props 18 "Take it">>
<<Emotion 2>>
{$PlayerName}: Henry. Of course it was Henry. #line:ep8_0037
<<Actor 2 7>>
Julius: He also told me, unasked, that asters are named after the stars. I have no idea what to do with that information, but I'll treasure it. #line:ep8_0038
<<Emotion 1>>
{$PlayerName}: They're lovely, Julius. Thank you. #line:ep8_0176
<<Actor 2 6>>
Julius: I'm informed they last a week if the stems are cut at an angle. I wrote it down. I write everything down. It's a condition. #line:ep8_0177
<<Sound "glass_clink">>
<<Actor 2 1>>
Julius: To Friday. And to not having booked anything. It turns out the world goes on. #line:ep8_0039
<<Emotion 1>>
{$PlayerName}: To Friday. #line:ep8_0040
<<Actor 2 6>>
Julius: I should confess that I rehearsed ordering. In the mirror. I said "the sea bass, please" eleven times, and each time I sounded like I was buying a bank. #line:ep8_0041
<<Emotion 2>>
{$PlayerName}: Say it now. Like a person. #line:ep8_0042
<<Actor 2 7>>
Julius: The sea bass, please. #line:ep8_0043
<<Emotion 2>>
{$PlayerName}: Still a bank. A small one, though. A friendly one. #line:ep8_0044
<<Actor 2 2>>
Julius: A building society. I'll take it. #line:ep8_0045
<<Actor 0 0>>
The bread comes, then the soup. He talks about the river, the history of every bridge on it, and the one bridge his father tried to buy. #line:ep8_0046
<<Emotion 5>>
{$PlayerName}: He tried to buy a bridge? #line:ep8_0178
<<Actor 2 9>>
Julius: The small one, with the lamps. The council told him bridges are not for sale. He took it personally. He still drives the long way round to avoid it. #line:ep8_0179
<<Emotion 7>>
{$PlayerName}: You talk about your father the way other people talk about the weather. #line:ep8_0047
<<Actor 2 7>>
Julius: Something that happens to you, and can't be argued with? Yes. That's fair. #line:ep8_0048
<<Actor 2 0>>
Julius: My father builds things. Offices, stations, half a riverbank. I had hoped to build something that didn't need him. I'm twenty-four, and I haven't yet. #line:ep8_0049
<<Emotion 7>>
{$PlayerName}: Is that what the Linden Street plan is? Something of yours? #line:ep8_0050
<<Actor 2 3>>
Julius: It was meant to be. It began as mine. It has been "improved" in a number of meetings I wasn't invited to. #line:ep8_0051
<<Actor 2 7>>
Julius: And yours? You never talk about your family, except your mother, and then only with great affection and some alarm. #line:ep8_0052
<<Emotion 2>>
{$PlayerName}: Mum met me at the station with a sign. She'd spelled my name three different ways, on the same sign, in case one of them was right. #line:ep8_0053
<<Actor 2 5>>
Julius: Three ways? On one piece of cardboard? #line:ep8_0054
<<Emotion 2>>
{$PlayerName}: And she'd put a little drawing of me underneath. In case I didn't recognise myself. #line:ep8_0055
<<Actor 2 2>>
Julius: That's... oh, that's wonderful. That's the most wonderful thing I have ever... #line:ep8_0056
<<Cutscene 1 false>>
<<ToGallery>>
And Julius Aldine laughs. Not the polite laugh of boardrooms, but a real one, helpless, leaning forward across the table, his hand over his mouth, the candle shaking. #line:ep8_0057
For a moment there is no blazer, no plan and no father. There is just a man who finds something funny and has forgotten to be careful about it. #line:ep8_0058
<<Emotion 1>>
{$PlayerName}: You should do that more often. #line:ep8_0059
<<Scene 12>>
<<Actor 2 6>>
Julius: Laugh in public? My father would have me examined. #line:ep8_0060
<<Emotion 2>>
{$PlayerName}: Then don't tell him. #line:ep8_0180
<<Actor 2 1>>
Julius: I shan't tell him. I may simply do it at the next board meeting, without warning, and watch the minutes try to record it. #line:ep8_0181
<<Actor 0 0>>
The door opens. A draught goes through the candles. A tall grey man in a very good coat comes in with four men in suits and two waiters carrying something large under a cloth. #line:ep8_0061
<<Actor 2 5>>
Julius: No. #line:ep8_0062
<<Actor 2 3>>
Julius: No, no, no. That's my father. That's... he said the model was finished. He didn't say he was bringing it to dinner. #line:ep8_0063
<<Actor 0 0>>
The cloth comes off at the next table. Under a glass dome lies Linden Street, in white card. The station, the river, and between them a long clean block of glass towers. #line:ep8_0064
No café. No flower shop. No roofs to climb. Tiny card trees, perfectly in rows, and tiny card people with nowhere to sit. #line:ep8_0065
She looks for her mother's corner, down by the river road, over the launderette that hums all night. It isn't there either. In its place stands a small card fountain, the kind that is switched off in winter. #line:ep8_0182
<<Sound "glass_clink">>
Mr Aldine raises his glass to his son across the room. A waiter brings a folded note. "Join us. Bring your friend." #line:ep8_0066
<<Actor 2 0>>
Julius: He knew I would be here. Of course he knew. I asked you to choose the restaurant, and my father still managed to book the next table. #line:ep8_0067
<<Emotion 7>>
Julius has gone very still, the way he stood on the beach. The model glitters under its glass at her elbow. #line:ep8_0068
-> Ask him what it is, plainly. #line:ep8_0069
    <<trait 4 6>>
    <<trait 2 4>>
    <<Emotion 7>>
    {$PlayerName}: Julius. What is that, exactly? Not the brochure. What is it? #line:ep8_0072
    <<Actor 2 3>>
    Julius: It is Linden Street in five years, if my father gets his way. The café goes in year one. The shops in year two. The roofs go last. #line:ep8_0073
    <<Actor 2 7>>
    Julius: My version had the shops in it. And a garden. This one has a car park where the garden was. It's very well lit. #line:ep8_0074
    <<Emotion 4>>
    {$PlayerName}: And you're going to let him show it to me at dinner, like a dessert trolley? #line:ep8_0075
    <<Actor 2 5>>
    Julius: ...No. No, I don't believe I am. #line:ep8_0076
-> Pretend not to see it, and keep talking to him. #line:ep8_0070
    <<AddActorSympathy 2 2>>
    <<trait 8 6>>
    <<Emotion 1>>
    {$PlayerName}: So. You were telling me about the bridge your father tried to buy. #line:ep8_0077
    <<Actor 2 5>>
    Julius: I... was I? I was. You're going to ignore a scale model of the street you live on, which is sitting a metre from your soup? #line:ep8_0078
    <<Emotion 1>>
    {$PlayerName}: I came to have dinner with you. Not with a piece of cardboard. #line:ep8_0079
    <<Actor 2 6>>
    Julius: That is the kindest thing anyone has ever done to my father. And he'll never know. #line:ep8_0080
    <<Actor 2 1>>
    Julius: The bridge, then, since you insist. He wanted it for the lamps. He said they would look marvellous in a brochure. They do. They look better on the bridge. #line:ep8_0183
-> Look at it properly, then say it's ugly. #line:ep8_0071
    <<AddActorSympathy 2 4>>
    <<trait 3 4>>
    <<trait 6 4>>
    <<Emotion 7>>
    She leans over and studies the model for a long moment, as if she were marking it for Professor Grant. #line:ep8_0081
    <<Emotion 9>>
    {$PlayerName}: It's ugly, Julius. It's really, genuinely ugly. It looks like a filing cabinet that's won an award. #line:ep8_0082
    <<Actor 2 5>>
    Julius: It's... #line:ep8_0083
    <<Actor 2 2>>
    Julius: It IS. It's a filing cabinet! Oh, I have sat in forty meetings about that building and nobody has said... it's a filing cabinet! #line:ep8_0084
    <<Actor 0 0>>
    He laughs for the first time since his father walked in, loud enough that two of the suits turn round. He doesn't care, and it suits him. #line:ep8_0085
<<Actor 2 7>>
Julius: Would you excuse me for one moment? I am going to do something unprecedented. #line:ep8_0086
<<Actor 0 0>>
He crosses the room. He doesn't sit. She can't hear everything, only his voice, polite and clear. #line:ep8_0087
<<Actor 2 0>>
Julius: Good evening, Father. I am at dinner. I'll see the model on Monday, in the office, where models belong. Please enjoy the fish. #line:ep8_0088
<<Actor 0 0>>
Behind him, one of the suits begins, very quietly, to laugh into his napkin. Mr Aldine does not laugh. He looks at his son as if at a figure that has come out wrong, and then, very slowly, at her. #line:ep8_0184
<<Actor 0 0>>
He comes back, takes her coat from the chair and holds it out for her. #line:ep8_0089
<<Actor 2 6>>
Julius: Shall we? I'm afraid my contingency was a sandwich, and I'd like very much to eat it with you, somewhere my father isn't. #line:ep8_0090
<<Emotion 2>>
{$PlayerName}: Julius Aldine, walking out on a set menu. #line:ep8_0091
<<Actor 2 9>>
Julius: I paid for the set menu. I'm not a monster. Allow me to be dramatic only up to a point. #line:ep8_0092
<<Actor 0 0>>
At the door he stops, goes back, and presses a folded note into the hand of the waiter who carried the model in. "For the heavy lifting," he says, and means the whole evening. #line:ep8_0185
<<music_fade>>
<<jump Episode_8_Street>>
===

title: Episode_8_Street
---
// Linden Street at night. The walk back, his father's call, a kiss he asks for; Becca's message and the Special panel.
<<Scene 1>>
<<Music 3>>
<<JuliusStyle 3>>
<<Sound "footsteps">>
<<Actor 0 0>>
Linden Street at eleven is quiet and gold. The shops are shut, but the windows are lit, and the street looks like a row of small stages waiting for the actors. #line:ep8_0093
<<Actor 2 7>>
Julius: I walked out on my father. In a restaurant. In front of the board. I think I'm going to be sick, and also I think I would like to do it again. #line:ep8_0094
<<Emotion 1>>
{$PlayerName}: How does it feel? #line:ep8_0095
<<Actor 2 5>>
Julius: Like being seventeen, and also like being very, very old. Here. The contingency. #line:ep8_0096
<<Actor 0 0>>
He produces a sandwich from the pocket of his camel coat, wrapped in a napkin from the restaurant, and cuts it in half with great ceremony and a house key. #line:ep8_0097
<<Emotion 2>>
{$PlayerName}: Cheese and pickle. #line:ep8_0098
<<Actor 2 6>>
Julius: The Aldine Group's finest. I made it myself at six this morning and lied to the cook about it. #line:ep8_0099
<<Emotion 5>>
{$PlayerName}: You lied to a cook. About a sandwich. #line:ep8_0186
<<Actor 2 9>>
Julius: Our cook has strong views on pickle. I have stronger ones. It's the first argument I have ever won in that house, and I won it by hiding. #line:ep8_0187
<<Sound "phone_ring">>
<<Actor 2 3>>
Julius: Him. Of course. #line:ep8_0100
<<Actor 2 0>>
Julius: I'm not going to answer it. I'd like you to know that this is the first time in my life I have not answered it. #line:ep8_0101
<<Actor 0 0>>
The phone rings out. The street is quiet again, except for a cat on a wall, judging them. #line:ep8_0102
<<Actor 2 7>>
Julius: Even the cat disapproves. It has my father's eyebrows. #line:ep8_0188
<<Actor 2 7>>
Julius: The plan. I'm going to rewrite it. I don't know how yet. With the street in it, not over it. I'll need people who know the street. #line:ep8_0103
<<Actor 2 6>>
Julius: I'll need to ask them. Properly. Like this morning. It turns out asking is a skill, and I'm dreadful at it, and I'd like to get better. #line:ep8_0104
<<Emotion 1>>
{$PlayerName}: You're getting better. You asked me twice this week. #line:ep8_0105
<<Actor 2 9>>
Julius: Three times, if you count the message about the scarf. I'm counting it. #line:ep8_0200
<<Actor 2 7>>
Julius: Yan would laugh. At school I used to plan our Saturdays on index cards. He'd tear them up and we'd go wherever the bus went. #line:ep8_0106
<<Actor 2 3>>
Julius: I miss that, if I'm honest. Not him. Well. The bus. #line:ep8_0107
<<Emotion 7>>
{$PlayerName}: You're allowed to miss him, you know. Even if you're still angry. #line:ep8_0108
<<Actor 2 0>>
Julius: That sounds like advice from someone who has been to the beach with both of us. #line:ep8_0109
<<Emotion 2>>
{$PlayerName}: It is. And the beach survived the pair of you. Mostly. #line:ep8_0189
<<Actor 2 6>>
Julius: The beach did. My phone did not. This one is new, and I have set it to ring a little more quietly when it's him. It's a small rebellion. It's a start. #line:ep8_0190
<<Actor 0 0>>
They stop outside the Half Moon. Its sign is off; the chairs are up on the tables. Above them, the roof is dark. #line:ep8_0110
<<Actor 2 6>>
Julius: I'd like to ask you something else. And I'd like you to feel entirely free to say no, and I'll be perfectly fine, and go home and write a very sad play. #line:ep8_0111
<<Actor 2 7>>
Julius: May I kiss you? #line:ep8_0112
<<Emotion 6>>
The street lamp hums. He waits, not leaning in at all, with his hands in his coat pockets, so that the answer is hers and only hers. #line:ep8_0113
-> "Yes." #line:ep8_0114
    <<AddActorSympathy 2 4>>
    <<trait 11 5>>
    <<Emotion 6>>
    {$PlayerName}: Yes. You may. #line:ep8_0116
    <<Sound "kiss">>
    <<Actor 0 0>>
    It is a short kiss, careful and warm, and it tastes faintly of cheese and pickle, which neither of them will ever mention. #line:ep8_0117
    <<Actor 2 5>>
    Julius: Thank you. I mean... that's a ridiculous thing to say. I'm saying it anyway. #line:ep8_0118
    <<Actor 2 1>>
    Julius: I had a speech prepared for after. It's gone. Entirely. There is nothing left in my head but the street lamp. #line:ep8_0119
    <<Emotion 2>>
    She laughs, and then he does, and on its wall the cat gets up and leaves, as if it had seen quite enough. #line:ep8_0191
-> "Not yet." #line:ep8_0115
    <<trait 12 6>>
    <<Emotion 7>>
    {$PlayerName}: Not yet, Julius. I've had a lovely night. I'd like to keep it exactly this size for a bit. #line:ep8_0120
    <<Actor 2 1>>
    Julius: Not yet. That's a good answer. It has a "yet" in it, and I'll take excellent care of the "yet". #line:ep8_0121
    <<Actor 2 6>>
    Julius: Thank you for telling me plainly. Nobody in my family tells me anything plainly. It's very refreshing. Like the sea, but drier. #line:ep8_0122
    <<Emotion 2>>
    {$PlayerName}: Like the sea, but your phone survives. #line:ep8_0123
    <<Actor 2 2>>
    Julius: Touché. Though in fairness to me, the sea started it. #line:ep8_0192
<<Sound "message">>
<<Phone 1>>
<<Emotion 5>>
Her phone buzzes. Becca, in capital letters, as always. #line:ep8_0124
Becca's message reads, "MIDNIGHT PICNIC ON THE HALF MOON'S ROOF!!! Marco said yes!! Well he said 'what' but I heard yes. Everyone's coming. BRING JULIUS." #line:ep8_0125
<<Phone 0>>
<<Actor 2 5>>
Julius: "Bring Julius". Becca has invited me to something again. The last time, I was drowned. #line:ep8_0126
<<Actor 2 7>>
Julius: I'll come up later, if I may. First I'm going to ring my father back and tell him something he won't enjoy. I'd rather do it while I'm still brave. #line:ep8_0127
<<Emotion 1>>
{$PlayerName}: Go on, then. Be brave at him. I'll save you a place on the roof. #line:ep8_0193
<<Actor 2 6>>
Julius: Goodnight, for now. Thank you for the evening, candles and all. #line:ep8_0128
<<Actor 0 0>>
He walks off toward the station, coat flying, phone already at his ear. She stands alone outside the Half Moon, the bouquet in her arms. #line:ep8_0129
Above her, on the roof, a string of fairy lights flickers on. Then another. Somebody up there laughs. #line:ep8_0130
<<music_fade>>
<<Special 20>>
Up on the roof of the Half Moon, Becca has strung fairy lights from chimney to chimney, and someone is already playing a guitar, badly. #line:ep8_0131
<<jump Episode_8_Picnic>>
===

title: Episode_8_Picnic
---
// The paid special: the midnight picnic on the café's roof. Becca, Yan, Henry, Iris; Julius arrives late.
<<Scene 7>>
<<Music 3>>
<<YanStyle 2>>
<<HenryStyle 1>>
<<JuliusStyle 3>>
<<IrisStyle 1>>
<<Actor 5 2>>
Becca: You came! Everybody, she came! I told you she'd come! Nobody listens to me and I am always right! #line:ep8_0132
<<Emotion 2>>
{$PlayerName}: Becca, it's midnight. On a roof. How did you even get up here? #line:ep8_0133
<<Actor 5 1>>
Becca: Marco's fire escape. Marco's blankets. Marco's cushions. Marco doesn't know about the cushions yet. Don't tell Marco. #line:ep8_0134
<<Actor 8 2>>
Iris: Hello again, you. The one who saved Becca's set. Becca's told me everything about you since, including some things I think she invented. #line:ep8_0135
<<Actor 8 1>>
Iris: I brought the guitar. Yan told me I play it badly. I said that's what makes it a picnic. #line:ep8_0136
<<Actor 1 9>>
Yan: You do play it badly. You always did. It was the best thing about the band. #line:ep8_0137
<<Actor 8 5>>
Iris: Did he ever sing you the chorus, {$PlayerName}? Zuru Dedadu. I made it up when I was seven. He's still embarrassed. #line:ep8_0138
<<Actor 1 6>>
Yan: I'm not embarrassed. I'm haunted. #line:ep8_0139
<<Actor 3 6>>
Henry: Hello! I brought a flask. And Pickle. Pickle brought himself. He is not officially at this picnic, for insurance reasons. #line:ep8_0140
<<AddActorSympathy 3 2>>
<<Actor 3 1>>
Henry: Oh, you've got flowers! Those are mine. I mean, they were mine. They're yours now. They look much better being yours. #line:ep8_0141
<<Emotion 6>>
{$PlayerName}: Someone bought them for me from a very apologetic florist. #line:ep8_0142
<<Actor 3 2>>
Henry: He apologised three times? That's low, for me. I must have been in a good mood. #line:ep8_0143
<<Actor 0 0>>
There are twelve sandwiches, all egg. There are fairy lights tied to the chimneys and the aerial. There is the whole street below, asleep, and the city beyond it, not. #line:ep8_0144
<<Actor 1 7>>
Yan: Sit here. Best view on the street. I've checked every roof. #line:ep8_0145
<<AddActorSympathy 1 2>>
<<Actor 1 1>>
Yan: From up here you can see half the city's windows. Your first night, I saw you in one of them. You didn't know anyone was on the roofs. #line:ep8_0146
<<Emotion 5>>
{$PlayerName}: You were the light on the roof. With the camera. #line:ep8_0147
<<Actor 1 9>>
Yan: Different roof. Same light. #line:ep8_0148
<<Sound "footsteps">>
<<Actor 0 0>>
The fire escape clangs. A camel coat appears at the top of it, slightly out of breath, holding a paper bag from the all-night shop. #line:ep8_0149
<<Actor 2 6>>
Julius: I was told to bring something from a corner shop. I have never been so frightened in my life. I bought lemonade and a lemon, in case. #line:ep8_0150
<<Actor 1 0>>
Yan: Aldine. #line:ep8_0151
<<Actor 2 7>>
Julius: Yan. #line:ep8_0152
<<Actor 0 0>>
For a second nobody breathes. Then Yan holds out a sandwich. #line:ep8_0153
<<Actor 1 9>>
Yan: Egg. #line:ep8_0154
<<Actor 2 5>>
Julius: It's always egg. It was always egg at school. #line:ep8_0155
<<Actor 1 1>>
Yan: Some things you don't change. #line:ep8_0156
<<AddActorSympathy 2 2>>
<<Actor 2 1>>
Julius: I told my father no, tonight. Twice, on the phone. He hung up. I've never heard him hang up before. It sounded like the sea. #line:ep8_0157
<<Actor 5 2>>
Becca: A toast! To Julius saying no! To my planning! To the egg! #line:ep8_0158
<<trait 6 4>>
<<trait 10 6>>
<<Sound "glass_clink">>
<<Emotion 2>>
{$PlayerName}: To Linden Street. And to everyone on this roof who's going to keep it. #line:ep8_0159
<<Actor 8 7>>
Iris: Oh, that's a chorus. Somebody write that down. I'll forget it by the morning, and then I'll be sad for a week. #line:ep8_0160
<<Actor 3 7>>
Henry: (I'll write it down. I always have a pencil. Sorry. It's a habit.) #line:ep8_0161
<<Actor 0 0>>
Iris plays, badly and beautifully. Becca sings the wrong words with total confidence. Pickle falls asleep on Julius's good shoes, and Julius lets him. #line:ep8_0162
Down on Linden Street, a window lights up. It's Marco, in his dressing gown, looking up at the fairy lights, and at his cushions. #line:ep8_0163
<<Actor 5 5>>
Becca: He's seen us. He's seen the cushions. Everyone look innocent. #line:ep8_0164
<<Actor 0 0>>
Marco raises a cup to them from the pavement, shakes his head, and goes back inside. A minute later, the café's light comes on below. He is making them coffee. #line:ep8_0165
<<Emotion 1>>
She leans back on the blanket, between the lights and the city, her people on every side of her, and thinks that this is what she came here for. #line:ep8_0166
<<music_fade>>
===

title: SpecialExit
---
// Skipped the picnic: she walks home alone, sees the roof lights go on, and smiles. Ends Episode 8 as the picnic does.
<<Scene 1>>
<<Music 3>>
<<Actor 0 0>>
It's late, and her feet hurt, and she has had exactly as much night as she can carry. #line:ep8_0167
She texts Becca a row of hearts and a promise to bring croissants tomorrow, and walks home along Linden Street with the bouquet in her arms. #line:ep8_0168
<<Phone 1>>
<<Sound "message">>
Becca answers at once, in capitals\: "CROISSANTS ACCEPTED. YOU ARE FORGIVEN. BRING THE GOOD ONES, NOT MARCO'S. DON'T TELL MARCO." #line:ep8_0194
<<Phone 0>>
At the corner she looks back. The fairy lights are all on now, strung from chimney to chimney above the Half Moon. #line:ep8_0169
Someone up there is playing a guitar, badly. Someone else is laughing. It sounds like Becca, and it sounds like the street. #line:ep8_0170
The bouquet smells of the flower shop, of wet stems and green things, and faintly of the brown paper Henry wrapped it in, apologising. #line:ep8_0195
<<Emotion 1>>
{$PlayerName}: Next time. #line:ep8_0171
<<Phone 1>>
<<Sound "message">>
<<Emotion 5>>
Halfway home her phone buzzes again. Julius, in full sentences, as always\: "I told him. Twice. He hung up first. I am still, against every expectation, brave. Goodnight." #line:ep8_0196
<<Emotion 1>>
{$PlayerName}: "Goodnight, brave person. Best cheese and pickle on Linden Street." #line:ep8_0197
<<Phone 0>>
She smiles all the way home, and she falls asleep with the window open, so that the last of the music can come in. #line:ep8_0172
<<music_fade>>
===
