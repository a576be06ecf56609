title: Episode_10
---
<<Scene 1>>
<<Music 2>>
<<Actor 0 0>>
Eight in the morning, and nobody on Linden Street is looking at the street. #line:ep10_0001
The locksmith, the woman from the second-hand bookshop, the boy who delivers the bread\: everyone stands in a doorway holding out a phone like a candle. #line:ep10_0002
The locksmith, who cut her a spare key for nothing on Saturday, doesn't look up when she says good morning. He is zooming in on his own shop. #line:ep10_0161
<<Sound "message">>
<<Props 16 "show">>
Her own phone has forty-one messages. Every one of them is the same photograph\: the model under glass, and the glass cube where the Half Moon should be. #line:ep10_0003
<<Actor 5 5>>
Becca: Have you seen? Of course you've seen. My mum's seen, and she's in Spain and doesn't believe in the internet. #line:ep10_0004
<<Emotion 3>>
{$PlayerName}: Someone sent it to me last night. I thought if I went to sleep, it might not be true in the morning. #line:ep10_0005
<<Actor 5 3>>
Becca: That's not how mornings work. I've checked. Loads of times. #line:ep10_0006
<<Emotion 7>>
{$PlayerName}: Becca, it's eight o'clock. You have a lecture. #line:ep10_0162
<<Actor 5 0>>
Becca: I have a lecture on canine dentistry. The dogs will understand. The dogs would want me here. #line:ep10_0163
<<Sound "door">>
<<Actor 7 0>>
Marco comes out of the Half Moon holding an envelope by one corner, like something the cat brought in. #line:ep10_0007
<<Music 5>>
<<Actor 7 3>>
Marco: The lease. "Not to be renewed at the end of the present term." The present term ends in January. #line:ep10_0008
<<Actor 7 4>>
Marco: Eleven years I pour coffee on this corner, and they write to me like I am a parking ticket. #line:ep10_0009
<<Emotion 3>>
{$PlayerName}: Marco... my flat. It's above the café. #line:ep10_0010
<<Actor 7 3>>
Marco: I know, cara. I am sorry. I gave you the keys to a door with an end date. #line:ep10_0011
<<Actor 7 4>>
Marco: And the flower shop! "Retail space"! Henry's grandfather sold roses in that window when this street still had trams! #line:ep10_0012
<<Emotion 3>>
{$PlayerName}: Does Henry know? #line:ep10_0164
<<Actor 7 3>>
Marco: He came for his coffee at seven. He paid. He said thank you. He went away without the coffee. #line:ep10_0165
<<Actor 5 4>>
Becca: Right. That's it. A meeting. Tonight. Here. Everyone. I'll make a sign. #line:ep10_0013
<<Actor 7 5>>
Marco: You will make a sign? #line:ep10_0014
<<Actor 5 1>>
Becca: I make excellent signs. I did the sign for the shelter's bake sale. Three people cried. #line:ep10_0015
<<Music 2>>
<<Actor 0 0>>
Marco goes back in to chalk MEETING 7 PM on the board in his best capitals. Becca stays, scuffing the pavement with her trainer. #line:ep10_0016
<<Actor 5 0>>
Becca: Also. Unrelated. Completely unrelated to the end of the world. #line:ep10_0017
<<Props 4 "give it">>
She holds out an envelope sealed with a red wax heart. On the front, in her roundest handwriting\: MARCO. #line:ep10_0018
<<Actor 5 3>>
Becca: It's done. The letter. If they're knocking the street down, he should know before the bulldozers. But not today. Today he's sad. Keep it for me? #line:ep10_0019
<<Emotion 6>>
{$PlayerName}: Until you're ready. Cross my heart. #line:ep10_0020
<<Actor 5 2>>
Becca: Don't read it. If you read it, I'll know. You have a very reading face. #line:ep10_0021
<<Emotion 2>>
{$PlayerName}: I do not have a reading face. #line:ep10_0166
<<Actor 5 5>>
Becca: You're reading mine right now. Stop it. Put it away. #line:ep10_0167
<<Actor 0 0>>
<<Sound "phone_ring">>
<<Phone 1>>
Mum: I've seen it. The whole ward has seen it. Are you all right? Do you want your room back? I haven't touched it. I've touched it a little. #line:ep10_0159
<<Emotion 1>>
{$PlayerName}: I'm all right, Mum. I'm not moving out of a flat I moved into on Saturday. #line:ep10_0137
Mum: Good. That's the right answer. I was hoping you'd say it before I said it for you. #line:ep10_0138
Mum: Eat something before the meeting. Meetings are worse on an empty stomach. So are bulldozers. #line:ep10_0139
<<Phone 0>>
<<Actor 0 0>>
<<Sound "phone_ring">>
<<Phone 1>>
Her phone rings. JULIUS, says the screen. She lets it ring four times, then five, and the voicemail takes it. #line:ep10_0022
Julius: I would like to explain before you decide what I am. You may decide anyway; you usually do. Tomorrow, at the office, if you will let me. #line:ep10_0023
<<Sound "message">>
Yan: Saw it. Roof's open tonight if you need to shout at something. I recommend the chimney. It's a good listener. #line:ep10_0155
<<Phone 0>>
<<Emotion 7>>
{$PlayerName}: Tomorrow, then. Tonight belongs to the street. #line:ep10_0024
<<Actor 0 0>>
She types one word to Yan, "Maybe", and nothing to Julius. Then she goes inside to help Marco put out every chair the Half Moon owns. #line:ep10_0168
<<music_fade>>
<<jump Episode_10_Meeting>>
===
title: Episode_10_Meeting
---
<<Scene 3>>
<<Music 2>>
<<YanStyle 1>>
<<Actor 0 0>>
Seven o'clock. The Half Moon has never held so many people\: the locksmith, the bookshop, the bakery, and the key-cutting man, seen for the first time without his booth. #line:ep10_0025
Henry stands by the door with Pickle's lead wound round his wrist. Yan leans on the back wall under the lamp, as if he came in by accident. #line:ep10_0026
Above the counter, the board still carries the autumn special in Marco's yellow chalk. #line:ep10_0027
<<if $second_answer == "moonlatte">>
    THE MOONLATTE, with a crescent moon Marco drew himself, slightly wrong. #line:ep10_0028
    <<Actor 7 2>>
    Marco: We sign on this. On the drink's menu card. Every name goes around the moon, so the names are the stars. Yes? Yes. #line:ep10_0029
    <<Actor 5 3>>
    Becca: That's the most romantic protest I have ever seen. I'm going to cry into my oat milk. #line:ep10_0030
<<elseif $second_answer == "cloudnine">>
    CLOUD NINE, with eight little clouds round it, because Marco ran out of room for the ninth. #line:ep10_0031
    <<Actor 7 2>>
    Marco: We sign on this. On the drink's menu card. One name in every cloud, and when the clouds are full, we draw more clouds. #line:ep10_0032
    <<Actor 5 2>>
    Becca: I'm signing in cloud ten. Cloud ten is where the angry people go. #line:ep10_0033
<<elseif $second_answer == "honeystorm">>
    THE HONEYSTORM, with a lightning bolt Marco chalked across it this afternoon, in red. #line:ep10_0034
    <<Actor 7 4>>
    Marco: We sign on this. On the drink's menu card. They want a storm? Here is the storm. First sweet, and then, boom. #line:ep10_0035
    <<Actor 5 2>>
    Becca: Marco, that's the best thing you've ever said, and you once called a croissant "a poem with a roof". #line:ep10_0036
<<else>>
    AUTUMN SPECIAL. Nobody ever settled on a name, so that is all it has said since September. #line:ep10_0037
    <<Actor 7 1>>
    Marco: We sign on this. On the drink's menu card. My drink never had a name. Tonight it has one: the Petition. #line:ep10_0038
    <<Actor 5 2>>
    Becca: One Petition, please. Two sugars and a strongly worded letter. #line:ep10_0039
<<endif>>
<<Actor 0 0>>
The card goes from table to table. Forty names. Sixty. The key-cutting man signs twice, to be safe. #line:ep10_0040
<<Actor 5 2>>
Becca unrolls her sign\: SAVE LINDEN STREAT. Nobody has the heart to tell her until it is taped to the window. #line:ep10_0140
<<Actor 8 1>>
Iris: I'll play a night for it at the Night Owl. Free. Well, free for the street; the bar will charge you double for the crisps. #line:ep10_0141
<<Actor 8 3>>
Iris: I've sung on this street since I was sixteen. If they put a glass box here, where am I supposed to be terrible in public? #line:ep10_0142
<<Actor 0 0>>
The woman from the bookshop stands up. She doesn't clap. #line:ep10_0143
Nobody has a name for her, so everyone just calls her the bookshop. She says what half the room is thinking. #line:ep10_0144
"They'll offer us money. Some of us will take it. I'm not saying I will. I'm saying let's not pretend we're all heroes by Thursday." #line:ep10_0145
The room goes quiet. Marco looks at his board for a long time. #line:ep10_0146
<<Actor 7 1>>
Marco: She is right. So. We are not heroes. We are people who like this corner. That is enough to sign a card. #line:ep10_0160
<<Actor 7 0>>
Marco: And now our student. {$PlayerName}, you have photographed all of us since August. Every doorway. My buns, from their worst side. #line:ep10_0041
<<Actor 7 5>>
Marco: So. Your project for the Winter Fair. Whose side is it on now? #line:ep10_0042
-> "The street's. My project is our case now." #line:ep10_0043
    <<AddActorSympathy 1 4>>
    <<trait 2 6>>
    <<trait 5 10>>
    <<Emotion 9>>
    {$PlayerName}: The street's. Every portrait, every doorway, every name on that card. I'll hang our whole case on the gallery walls, and Aldine can come and look at it. #line:ep10_0046
    <<Actor 0 0>>
    The café claps. At the back, Yan stops leaning on the wall. #line:ep10_0047
    <<Actor 1 1>>
    Yan: Huh. She picked a fight. With a building firm. In public. #line:ep10_0048
    <<Actor 1 9>>
    Yan: I might stay for this. #line:ep10_0049
    <<Actor 7 2>>
    Marco: Our student! Our lawyer! Somebody give this girl a bun! #line:ep10_0169
    <<Emotion 6>>
    {$PlayerName}: Please, nobody give me a bun. #line:ep10_0170
    <<Actor 5 2>>
    Becca: I'm writing OUR CASE on the sign. Under STREAT. It'll look official. #line:ep10_0171
-> "Nobody's, yet. Julius should explain first. Then we judge." #line:ep10_0044
    <<AddActorSympathy 2 4>>
    <<trait 8 6>>
    <<trait 3 5>>
    <<Emotion 7>>
    {$PlayerName}: Nobody's, yet. It's still a portrait of the street. And the man who drew that model should stand here and explain it before we decide what he is. #line:ep10_0050
    <<Actor 7 4>>
    Marco: Explain! He can explain to my espresso machine. #line:ep10_0051
    <<Emotion 3>>
    {$PlayerName}: Then let him. If it's as bad as the photo, we'll all hear it from him, and nobody can say we didn't listen. #line:ep10_0052
    <<Actor 7 0>>
    Marco: ...Hm. Fairness. Like a good espresso: you do not rush it. Who taught you that? #line:ep10_0053
    <<Emotion 1>>
    {$PlayerName}: You did. "Coffee forgives; milk does not." #line:ep10_0054
    <<Actor 7 1>>
    Marco: I said that? It is very good. I will put it on the board, under the drink. #line:ep10_0172
    <<Actor 0 0>>
    At the back, Yan stays against the wall, but he is watching her now, not the door. #line:ep10_0173
-> "Both sides at one table. I'll ask Yan and Julius to the next meeting." #line:ep10_0045
    <<AddActorSympathy 1 3>>
    <<AddActorSympathy 2 3>>
    <<trait 10 6>>
    <<Emotion 9>>
    {$PlayerName}: Both sides at one table. The man who photographs this street and the man who drew its replacement. Next Thursday, here. #line:ep10_0055
    <<Sound "message">>
    She writes it there and then, one message to two numbers\: "Next Thursday, 7 p.m., the Half Moon. Both of you. Same table." #line:ep10_0056
    <<Actor 1 5>>
    Yan: She's texting me. I'm standing right here. I can see her texting me. #line:ep10_0057
    <<Actor 1 7>>
    Yan: ...And him. Same table. You don't do small, do you. #line:ep10_0058
    <<Sound "message">>
    <<Actor 0 0>>
    Her phone buzzes back almost at once. Julius\: "I will come. Will he?" #line:ep10_0059
    <<Actor 1 0>>
    Yan reads it over her shoulder and, for a long moment, says nothing at all. #line:ep10_0060
    <<Actor 1 1>>
    Yan: Tell him I'll be the one by the window. Where the light is. #line:ep10_0061
<<Actor 0 0>>
Later, when the tables empty, Yan is still there, turning his camera over in his hands. #line:ep10_0062
<<Actor 1 0>>
Yan: Three years of this street from the roofs. Every night. Since before the plan had a name. #line:ep10_0063
<<Actor 1 7>>
Yan: Thought you should know I've got them. In case anyone ever needs to see what it looked like. #line:ep10_0064
-> "I need to. Let me use your photographs." #line:ep10_0065
    <<AddActorSympathy 1 4>>
    <<trait 7 8>>
    <<Emotion 1>>
    {$PlayerName}: I need to. Let me use them. Your nights next to my days: the street from above and from the pavement, on the same wall. #line:ep10_0067
    <<Actor 1 6>>
    Yan: On the same wall. Mine next to yours. #line:ep10_0068
    <<Actor 1 9>>
    Yan: Fine. But you write the captions. I only do light. Words are your problem. #line:ep10_0069
    <<Emotion 2>>
    {$PlayerName}: Deal. First caption: "The photographer asked to be left out of this." #line:ep10_0070
    <<Actor 1 2>>
    Yan: See? That's why you write them. #line:ep10_0071
    <<Actor 0 0>>
    He writes ROOFS, ANY NIGHT on a napkin and slides it across the counter, as if she didn't already have his number. #line:ep10_0174
-> "Keep them. I want to take this one from the pavement." #line:ep10_0066
    <<AddActorSympathy 1 -2>>
    <<trait 12 5>>
    <<Emotion 7>>
    {$PlayerName}: Keep them. You see it from the roofs. The people who'll lose it live down here, and I want to take it from where they stand. #line:ep10_0072
    <<Actor 1 0>>
    Yan: Fair. The pavement's more honest. Nobody looks good from the pavement. #line:ep10_0073
    <<Actor 1 7>>
    Yan: Offer stands, though. Not like I'm going anywhere. For once. #line:ep10_0074
    <<Emotion 1>>
    {$PlayerName}: For once? #line:ep10_0175
    <<Actor 1 6>>
    Yan: Don't make a thing of it. I'll leave if you make a thing of it. #line:ep10_0176
    <<Actor 0 0>>
    He doesn't leave. He helps Marco stack the chairs, badly, and stays until the last one is up. #line:ep10_0177
<<Actor 0 0>>
When she looks for Henry, he has gone. The menu card lies on the counter, full of names. His isn't one of them. #line:ep10_0075
<<Actor 8 7>>
Iris: He left at "whose side". He went the colour of a man trying not to be on one. #line:ep10_0147
<<Emotion 3>>
{$PlayerName}: He's never on a side. He holds the door for both. #line:ep10_0148
<<Actor 8 1>>
Iris: Then somebody should hold one for him. Go tomorrow. Take him something that isn't a pen. #line:ep10_0149
<<Emotion 7>>
{$PlayerName}: Like what? #line:ep10_0178
<<Actor 8 2>>
Iris: Something that grows. Or a biscuit. Henry's very simple, in the best way. So am I, but I want crisps. #line:ep10_0179
<<Actor 0 0>>
Behind the counter, Marco is drying the same cup for the fourth time and watching Iris pack her guitar. Becca watches Marco watching. Nobody says anything. #line:ep10_0150
<<Actor 5 3>>
Becca: Don't. I can feel you about to say something. #line:ep10_0180
<<Emotion 6>>
{$PlayerName}: I'm not saying anything. I'm keeping a letter. #line:ep10_0181
<<music_fade>>
<<jump Episode_10_Shop>>
===
title: Episode_10_Shop
---
<<Scene 22>>
<<Music 2>>
<<HenryStyle 1>>
<<Actor 0 0>>
Next morning the flower shop is full of chrysanthemums and very quiet. A letter with the Aldine logo is pinned to the till, face down. #line:ep10_0076
Above the door the hand-painted sign still says OKORO AND SONS, FLOWERS, SINCE 1979. Under it, on the step, someone has left a candle in a jam jar, as if the shop were ill and had visitors. #line:ep10_0182
Pickle lies across the doorway like a draught excluder and thumps his tail once, for her. #line:ep10_0183
<<Actor 3 3>>
Henry: Morning. Sorry. I'd offer you tea, but the kettle's in a bucket of dahlias. Long story. (Short story. I put it there.) #line:ep10_0077
<<Emotion 7>>
{$PlayerName}: I brought the card, Henry. The petition. Your name isn't on it. #line:ep10_0078
<<Actor 3 3>>
Henry: No. I know. I looked at it for a long time last night. I had the pen out. Marco lent me his best pen. #line:ep10_0079
<<Actor 3 7>>
Henry: The shelter took the Aldine money. Forty dogs are eating this winter because of Julius's cheque. Pickle's eating because of it. #line:ep10_0080
<<Emotion 5>>
{$PlayerName}: Julius gave the shelter money? #line:ep10_0184
<<Actor 3 7>>
Henry: In July. Before the plan had a name, or before I knew it had one. He didn't want his name on the kennels. (They put it on anyway. Small. On the bin store.) #line:ep10_0185
<<Actor 3 3>>
Henry: I can't sign something against anyone. Against him. Against anybody. I'm not built for "against". I'm sorry. I know it's the worst time to be like this. #line:ep10_0081
<<Actor 0 0>>
He straightens a bucket that is already straight. The card is in her hand; the shop on it is a white box. #line:ep10_0082
-> Push him\: "Henry, it's your grandfather's shop." #line:ep10_0083
    <<AddActorSympathy 3 -2>>
    <<trait 2 5>>
    <<Emotion 4>>
    {$PlayerName}: Henry, it's your grandfather's shop. Wanting to keep it isn't "against" anyone. If you don't sign, they'll say even the florist didn't mind. #line:ep10_0085
    <<Actor 3 5>>
    Henry: ...That's true. That's completely true. You're right. #line:ep10_0086
    <<Actor 0 0>>
    He takes the card and signs, very small, at the very edge, where the chalk dust is. He doesn't look up. #line:ep10_0087
    <<Actor 3 3>>
    Henry: There. Done. I said yes. I'm very good at saying yes. #line:ep10_0088
    <<Emotion 3>>
    {$PlayerName}: Henry — #line:ep10_0089
    <<Actor 3 1>>
    Henry: It's fine. Honestly. You did the right thing. I'll just — the dahlias need water. They always need water. #line:ep10_0090
    <<Actor 0 0>>
    He goes to the back with a watering can that is already full. The tap runs for a long time. #line:ep10_0186
    <<Bubble 4>>
    {$PlayerName}: ...That wasn't a yes. That was a door closing very politely. #line:ep10_0187
-> Wait. Put the card down and stay. #line:ep10_0084
    <<AddActorSympathy 3 4>>
    <<trait 8 7>>
    <<Emotion 1>>
    She doesn't argue. She puts the card on the counter, lifts the kettle out of the dahlias and fills it. #line:ep10_0091
    <<Actor 3 5>>
    Henry: You're not going to tell me I'm wrong? #line:ep10_0092
    <<Emotion 7>>
    {$PlayerName}: You're not wrong. You're just not finished. I can wait while you finish. #line:ep10_0093
    <<Actor 3 7>>
    Henry: ...Nobody waits. Everyone needs an answer from me by Tuesday. (The shelter, my supervisor, the wholesaler. The wholesaler is very insistent.) #line:ep10_0094
    <<Actor 3 0>>
    Henry: I don't want to sign against Julius. I want to say what I'm for. The shop. The lindens. A garden where the car park is. Out loud. #line:ep10_0095
    <<Actor 3 6>>
    Henry: I'm not ready to say it yet. But when I am, I'd like to say it first, before anyone else. Is that mad? #line:ep10_0096
    <<Emotion 2>>
    {$PlayerName}: It's the least mad thing anyone's said all week. #line:ep10_0097
    <<Actor 3 1>>
    Henry: The kettle's boiled. You filled it. Nobody ever fills my kettle. #line:ep10_0188
<<Actor 0 0>>
Pickle noses the shop door open and looks back at them, one ear up, ready to go somewhere. #line:ep10_0098
<<Actor 3 1>>
Henry: He wants to go to the Half Moon. He always wants to go to the Half Moon. (Marco gives him the ends of the buns. Don't tell the shelter.) #line:ep10_0151
<<Emotion 2>>
{$PlayerName}: Your secret's safe. I have to go somewhere else first. Somewhere with a lot of windows. #line:ep10_0152
<<Actor 3 7>>
Henry: The Aldine office. Be — well. Be you. It seems to work on people. #line:ep10_0153
<<Actor 0 0>>
At the door she looks back. Henry has turned the Aldine letter face up at last and laid a chrysanthemum on top of it, like a paperweight, or a dare. #line:ep10_0189
<<Actor 3 6>>
Henry: It's a very small protest. It's the only size I know how to do. The chrysanthemum's on my side. #line:ep10_0190
<<Emotion 2>>
{$PlayerName}: Then it's two against one. Three, with Pickle. #line:ep10_0191
<<music_fade>>
<<jump Episode_10_Office>>
===
title: Episode_10_Office
---
<<Scene 11>>
<<Music 2>>
<<Actor 0 0>>
The Aldine Group lives on the ninth floor of a building made entirely of windows. From up here, Linden Street looks like a crease in a map. #line:ep10_0099
The receptionist in the lobby said "ninth floor" as if it were a diagnosis. #line:ep10_0192
On a side table stands the model under its glass lid. Someone has turned it to face the wall. #line:ep10_0100
On his desk stands a flat white from the Half Moon, full to the brim and stone cold. Marco's heart is drawn in the foam, slowly sinking. #line:ep10_0154
<<Sound "door">>
<<Actor 2 0>>
Julius: You came. I had a speech. I have thrown it away; it was very good, which was the trouble with it. #line:ep10_0101
<<Actor 2 3>>
Julius: Marco's letter, the shop's letter: I did not send them. That is not a defence. My name is on the plan they were sent for. #line:ep10_0102
<<set $Price to 25>>
Julius: So. Say it, whatever it is. I would rather hear it from you than read it on a lamp post. #line:ep10_0103
-> Confront him. All of it, out loud. #line:ep10_0104:buy_office
    <<AddActorSympathy 2 6>>
    <<trait 3 5>>
    <<trait 2 5>>
    <<Emotion 4>>
    {$PlayerName}: All right. You drew a glass box where Marco has stood for eleven years. You wrote "retail" over a shop a man's grandfather built. Over my window. #line:ep10_0107
    {$PlayerName}: And you had coffee with me. Every morning at ten past eight. Were you measuring the café? #line:ep10_0108
    <<Actor 2 4>>
    Julius: No. I — #line:ep10_0109
    {$PlayerName}: You bought the shelter's dogs a winter, so Henry couldn't say no to you. You "allow" everyone. Did you once ask anyone on that street what they wanted? #line:ep10_0110
    <<Actor 2 4>>
    Julius: I asked the numbers! The numbers say the street dies in ten years anyway, empty, one shop at a time! #line:ep10_0111
    Julius: And I thought, if something has to be built there, better me than my father! #line:ep10_0112
    <<Actor 0 0>>
    His voice hits the glass and comes back. He looks at his own hand, which has made a fist, as if it belonged to somebody else. #line:ep10_0113
    <<Actor 2 3>>
    Julius: I'm sorry. I don't shout. I was raised by a man who shouts, and at fourteen I promised myself I never would. #line:ep10_0114
    <<Emotion 3>>
    {$PlayerName}: Then don't shout. Just tell me the truth. #line:ep10_0115
    <<Actor 2 7>>
    Julius: The truth is that I never asked. I never once walked into the bookshop and asked what it needed. I drew it from up here, where it looks like a crease. #line:ep10_0116
    <<Actor 2 3>>
    Julius: I come to the Half Moon at ten past eight because it's the only place in this city where nobody wants anything from me. And then I drew a glass box over it. #line:ep10_0117
    <<Emotion 7>>
    {$PlayerName}: You never drink the flat white. #line:ep10_0118
    <<Actor 2 6>>
    Julius: I never drink the flat white. It buys me eleven minutes at that table. Please don't tell Marco; he would never recover. #line:ep10_0119
    <<Emotion 1>>
    {$PlayerName}: That's the first honest thing anyone at Aldine has ever said to me. #line:ep10_0120
    <<Actor 2 1>>
    Julius: Then allow me a second. I would like your help to undo it. Not because I have arranged it. Because I am asking. #line:ep10_0121
-> Ask him one question\: did he know about the letters? #line:ep10_0105
    <<trait 4 6>>
    <<Emotion 7>>
    {$PlayerName}: One question. Did you know about the letters? Marco's lease, Henry's shop. Did you know they were going out? #line:ep10_0122
    <<Actor 2 7>>
    Julius: An honest answer: I knew they would, one day. I did not know it was this week. My father sends letters the way other men send flowers: early, and to make a point. #line:ep10_0123
    <<Actor 2 3>>
    Julius: I drew the plan. He chose the date. Both are true, and only one of them is my fault. #line:ep10_0124
    <<Emotion 1>>
    {$PlayerName}: Thank you. For not dressing it up. #line:ep10_0125
    <<Actor 2 1>>
    Julius: You asked plainly; it seemed only fair to answer the same way. It is a new experience. I find I don't hate it. #line:ep10_0126
    <<Emotion 7>>
    {$PlayerName}: Then here's the second question. What are you going to do about it? #line:ep10_0193
    <<Actor 2 0>>
    Julius: That, I hoped you would ask. I have an answer. It isn't finished, but it is mine. #line:ep10_0194
-> Leave the petition on his desk and go. #line:ep10_0106
    <<trait 12 5>>
    <<Emotion 9>>
    She says nothing. She lays the menu card on his glass desk, every name facing him, and walks to the door. #line:ep10_0127
    <<Actor 2 5>>
    Julius: ...You're not going to shout at me? #line:ep10_0128
    {$PlayerName}: They've already said it. Read it. Every name. #line:ep10_0129
    <<Actor 0 0>>
    At the door she looks back. He is reading it one name at a time, with his finger, the way a child reads. #line:ep10_0130
    <<Actor 2 3>>
    Julius: Wait. Please. One minute; you may time it. #line:ep10_0131
    <<Emotion 7>>
    She stops in the doorway and looks at her watch, very deliberately. #line:ep10_0195
    {$PlayerName}: One minute. #line:ep10_0196
<<Actor 0 0>>
Julius crosses to the side table, lifts the glass lid off the model and picks out the neat glass cube with two fingers. #line:ep10_0132
He puts it in his pocket. Where it stood there is a gap exactly the size of a café. #line:ep10_0133
<<Emotion 5>>
{$PlayerName}: Your father will notice. #line:ep10_0197
<<Actor 2 9>>
Julius: My father notices everything except what is in front of him. It's a family gift. I intend to return mine. #line:ep10_0198
<<Music 3>>
<<Actor 2 7>>
Julius: I drew this. I can undraw it. It will take every night between now and the Winter Fair, and I will need someone to tell me when I am wrong. #line:ep10_0134
<<Emotion 5>>
{$PlayerName}: You're asking me? #line:ep10_0135
<<Actor 2 6>>
Julius: I am asking. You will notice I have booked nothing. #line:ep10_0136
<<Emotion 1>>
{$PlayerName}: Then I'll bring the coffee. And you'll drink this one. #line:ep10_0156
<<Actor 2 2>>
Julius: I will drink this one. I shall even tell Marco it was good, which will be the first lie of our new arrangement. #line:ep10_0157
<<Actor 0 0>>
Nine floors down, the street lights come on one at a time, from the Half Moon to the river. #line:ep10_0158
<<Actor 2 7>>
Julius: From up here you can pick out the Half Moon\: it's the corner where the lights came on first. And the window above it, now. It's lit. #line:ep10_0199
<<Emotion 1>>
{$PlayerName}: That one's mine. With the star in it. #line:ep10_0200
<<Actor 2 1>>
Julius: I can't see a star from here. I can see a lit window, which in my profession is rarer. I shall draw around it. #line:ep10_0201
<<music_fade>>
===
