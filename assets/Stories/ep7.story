title: Episode_7
---
// The bus stop in the rain, October evening. Henry arrives under his grandfather's pink umbrella.
<<Scene 13>>
<<Music 3>>
<<Sound "rain">>
<<HenryStyle 3>>
<<Actor 0 0>>
October arrives all at once, on a Tuesday, in the form of water. #line:ep7_0001
The bus stop's timetable has been rained into soup. The 14 was due at seven. It is twenty to eight. #line:ep7_0002
<<Emotion 3>>
{$PlayerName}: The shelter has a hole in it exactly where I'm standing. It followed me. I moved, and the hole moved. #line:ep7_0003
<<Emotion 7>>
A man with a newspaper over his head gives up and runs. A woman with a shopping trolley gives up and walks. She stays, out of spite. #line:ep7_0004
<<Emotion 3>>
{$PlayerName}: If the bus comes now, I'll forgive it everything. If it comes in ten minutes, I'll forgive it most things. #line:ep7_0005
<<Sound "thunder">>
<<Shake 1 15>>
<<Emotion 5>>
Thunder, far off, like furniture being moved in the sky. Then footsteps, splashing, and something very bright and very pink. #line:ep7_0006
<<Actor 3 6>>
Henry: Hello! Sorry. Hello. I saw you from the library steps and I thought, she's been standing there for a while. #line:ep7_0007
<<Actor 3 5>>
Henry: Then I thought, it's none of my business. Then I thought, it's raining sideways. So I came. #line:ep7_0008
<<Emotion 2>>
{$PlayerName}: Henry. That umbrella is pinker than anything I have ever seen. #line:ep7_0009
<<Actor 3 6>>
Henry: It was my grandfather's. He said pink was the only colour nobody would steal. He was right. Forty years, never stolen once. #line:ep7_0010
<<Actor 3 7>>
Henry: (Also it was a free gift from a fertiliser company. But mainly the theft thing.) #line:ep7_0011
<<Cutscene 1 false>>
<<ToGallery>>
He stands in the rain with his shoes soaked through, mustard jumper dark at the shoulders, holding the umbrella out to her and not over himself. #line:ep7_0012
His face is doing the thing it does before he apologises, except, for once, he doesn't. #line:ep7_0013
<<Scene 13>>
<<Actor 3 1>>
Henry: The 14's not coming. There's a tree down by the bridge (a plane tree, actually, about eighty years old, which is sad in its own way). #line:ep7_0014
<<Actor 3 6>>
Henry: My flat's five minutes away. Above the shop. You could dry off and phone for a taxi, and I'd... make tea. If you'd like. Entirely if. #line:ep7_0015
<<Props 20 "Take it">>
<<Emotion 6>>
He presses the handle into her hand and stands there in the rain like a man who has said what he came to say. #line:ep7_0016
-> Pull him under it with you. #line:ep7_0017
    <<AddActorSympathy 3 4>>
    <<trait 11 4>>
    <<Emotion 1>>
    {$PlayerName}: Henry. It's an umbrella, not a sacrifice. Get under here. #line:ep7_0019
    <<Actor 3 5>>
    Henry: Oh. Right. Yes. Sorry. I mean, thank you. I mean... #line:ep7_0020
    <<Actor 3 6>>
    Henry: Is this all right? This close? I can walk half a step to the left. I'm very good at the left. #line:ep7_0021
    <<Emotion 6>>
    {$PlayerName}: This is fine. This is nice, actually. #line:ep7_0022
    <<Actor 3 1>>
    Henry: Nice. Good. Nice is my favourite word. Well, it's "hawthorn". But nice is second. #line:ep7_0023
-> Hold it yourself, over both of you. #line:ep7_0018
    <<trait 12 5>>
    <<Emotion 9>>
    {$PlayerName}: I've got it. I'll steer. You navigate. #line:ep7_0024
    <<Actor 3 2>>
    Henry: You're a foot shorter than me, so the umbrella is at exactly the height of my eyebrows. That's fine. I don't need them. #line:ep7_0025
    <<Emotion 2>>
    {$PlayerName}: Duck, then. Ducking builds character. #line:ep7_0026
    <<Actor 3 1>>
    Henry: Ha! You sound like my grandfather. He made me carry it for him from the age of six. I was very wet as a child. #line:ep7_0027
<<music_fade>>
<<jump Episode_7_Walk>>
===

title: Episode_7_Walk
---
// Linden Street in the rain. Thunder; a talk about saying yes.
<<Scene 1>>
<<Music 3>>
<<Sound "rain">>
<<HenryStyle 3>>
<<Actor 0 0>>
Linden Street in the rain is a row of shining windows, a gutter running like a river, and the Half Moon's sign buzzing in the wet. #line:ep7_0028
<<Actor 3 7>>
Henry: Did you know rain smells because of a chemical the soil makes? Geosmin. People can smell it at five parts per trillion. #line:ep7_0029
<<Actor 3 6>>
Henry: Sorry. You didn't ask. It's just that I think about it every time, and every time it's nice. #line:ep7_0030
<<Emotion 1>>
{$PlayerName}: Don't apologise for the soil, Henry. I like the soil. #line:ep7_0031
<<Sound "thunder">>
<<Shake 2 25>>
<<Actor 3 5>>
Henry: Goodness! That was close. That was... that was directly above the bakery. #line:ep7_0032
<<Emotion 5>>
{$PlayerName}: You grabbed my arm. #line:ep7_0033
<<Actor 3 6>>
Henry: I did. Sorry. I'll give it back. Here's your arm. #line:ep7_0034
<<Emotion 2>>
{$PlayerName}: You can keep it till the next corner. It's raining. #line:ep7_0035
<<Actor 3 1>>
Henry: Till the corner. Right. That's very generous of you. I'll take good care of it. #line:ep7_0036
<<Actor 0 0>>
He steps squarely into a puddle the size of a pond, and keeps walking as if he had meant to. #line:ep7_0037
<<Emotion 2>>
{$PlayerName}: You've just walked through a lake. #line:ep7_0038
<<Actor 3 9>>
Henry: I'm doing a doctorate on city gardens. Puddles are fieldwork. (They're not. I didn't see it. My sock is now a sponge.) #line:ep7_0039
<<Actor 3 6>>
Henry: It's a... a puddle of my own making. Sorry. That doesn't even work. I'm sorry I said it. #line:ep7_0040
<<Actor 0 0>>
They pass the Half Moon. Marco, inside, raises a cup to them through the streaming glass and mouths something that is probably about cinnamon. #line:ep7_0041
<<Emotion 7>>
{$PlayerName}: Henry, can I ask about the shelter? The cheque. The condition that came with it. #line:ep7_0042
<<Actor 3 3>>
Henry: Ah. The condition. The Aldine Group would like the shelter's "full support for the regeneration of Linden Street". In writing. #line:ep7_0043
<<Actor 3 7>>
Henry: I said yes. I say yes. It's a sort of reflex, like a knee. Somebody taps me and I say yes. #line:ep7_0044
<<Emotion 7>>
{$PlayerName}: Even when it's your own shop they're regenerating? #line:ep7_0045
<<Actor 3 3>>
Henry: Especially then. Saying no feels like shutting a door on somebody's fingers. Even when the somebody is a company. #line:ep7_0046
<<Actor 3 6>>
Henry: My grandfather could say no. Beautifully. I've been told it's not hereditary. Or it skipped me. Or I'm saving it up. #line:ep7_0047
<<Emotion 1>>
{$PlayerName}: For what? #line:ep7_0048
<<Actor 3 7>>
Henry: I don't know yet. Something worth it, I hope. I'd hate to waste it on a parking ticket. #line:ep7_0049
<<Actor 0 0>>
The flower shop is dark, its buckets taken in, a hand-painted sign over the door. OKORO AND SONS, FLOWERS, SINCE 1979. #line:ep7_0050
<<Sound "door">>
<<Actor 3 1>>
Henry: Up the stairs. Mind the third one, it sings. And mind Pickle, he'll want to tell you about his whole day. #line:ep7_0051
<<Actor 0 0>>
Pickle meets them on the landing with one ear up, one ear down, and the expression of a dog who has been alone for nearly two hours and wants it known. #line:ep7_0052
<<Emotion 2>>
{$PlayerName}: Hello, Pickle. I'm sorry. I know. It's been terrible for you. #line:ep7_0053
<<Actor 3 2>>
Henry: Don't encourage him. He'll write a memoir. #line:ep7_0054
<<music_fade>>
<<jump Episode_7_Flat>>
===

title: Episode_7_Flat
---
// The bathroom. She is soaked; a towel (Naked), then Henry's borrowed jumper (ClotheOverride 6). The first "sofa or armchair".
<<Scene 26>>
<<Music 3>>
<<Sound "rain">>
<<HenryStyle 3>>
<<Actor 0 0>>
Henry's bathroom is small and green. Green tiles, a green towel, three plants on the window sill, and a fern in the corner doing very well on steam. #line:ep7_0055
<<Sound "knock">>
<<Actor 3 6>>
Henry: (through the door) Towels on the rail. The blue one is clean, the green one is also clean, but it's Pickle's, so maybe the blue one. #line:ep7_0056
<<Actor 3 7>>
Henry: Shampoo's on the edge of the bath. It's the grandfather kind. It smells of rosemary and slightly of dignity. #line:ep7_0057
<<Props 8 "Take shampoo">>
<<Emotion 2>>
{$PlayerName}: Henry, this bottle is older than me. #line:ep7_0058
<<Actor 3 5>>
Henry: It's not the same bottle! I refill it. I'm sentimental, not unhygienic. #line:ep7_0059
<<Actor 0 0>>
<<Sound "rain">>
The shower is hot and loud. For a few minutes the whole world is rosemary and warm water and nothing she has to decide. #line:ep7_0060
She steps out, wraps up in the blue towel and finds herself in the steamed mirror, hair dripping, cheeks pink from the heat. #line:ep7_0061
<<Naked 4 7>>
<<Emotion 7>>
{$PlayerName}: Right. Good. My clothes are a puddle. I'm in a stranger's towel in a stranger's bathroom. #line:ep7_0062
<<Naked 4 6>>
<<Emotion 6>>
{$PlayerName}: A very kind stranger. With a singing stair. #line:ep7_0063
<<Sound "door">>
<<Emotion 5>>
The door, which was closed, is now slightly less closed. A wet nose appears in the gap, then one ear, pointing straight up. #line:ep7_0064
<<Actor 3 5>>
Henry: (from far away) Pickle! Pickle, no! Sorry! He has no concept of doors. Or of privacy. Or of the word "no", which I realise is a family problem. #line:ep7_0065
<<Emotion 2>>
{$PlayerName}: It's fine! He's only inspecting the towel. He seems to approve. #line:ep7_0066
<<Actor 0 0>>
Pickle sniffs the blue towel, sneezes at the rosemary, and leaves again with the air of a dog who has signed off on something. #line:ep7_0067
<<Sound "knock">>
<<Actor 3 6>>
Henry: Me again. Sorry. I've put your clothes on the radiator, they'll be dry in an hour or so. And there's a jumper on the door handle. Outside. This side. #line:ep7_0068
<<Actor 3 7>>
Henry: It's clean. It's the softest one. (My mother knitted it. She can't knit. It's enormous.) I'm going to the kitchen now. I'm going. #line:ep7_0069
<<Actor 0 0>>
She opens the door a crack. On the handle hangs a jumper the size of a small tent, cream and soft and slightly lopsided. #line:ep7_0070
<<ClotheOverride true 6>>
<<Actor 4 1>>
<<Emotion 2>>
{$PlayerName}: It goes down to my knees. It has a hood. Why does it have a hood? #line:ep7_0071
<<Actor 3 5>>
Henry: (from the kitchen) Nobody knows! She just kept going! #line:ep7_0072
<<Actor 3 6>>
Henry: Also. Before you come in. There's a sofa and an armchair. I'm asking now, so you can decide in private, without me looking at you expectantly. #line:ep7_0073
<<Actor 3 7>>
Henry: The armchair is by the radiator. The sofa is closer to the tea. Pickle is on the sofa, but he'll move. He won't. But he'd like to. #line:ep7_0074
<<Emotion 9>>
{$PlayerName}: Armchair. I'm a woman of decision. #line:ep7_0075
<<Actor 3 1>>
Henry: Armchair. Wonderful. I'll tell the armchair. #line:ep7_0076
<<Actor 3 2>>
Henry: It's very excited. It hasn't been chosen in years. Pickle always picks the sofa. #line:ep7_0077
<<music_fade>>
<<jump Episode_7_Candle>>
===

title: Episode_7_Candle
---
// The kitchen of the flat: tea, the power cut, candlelight, saying no; the goodbye at the door.
<<Scene 9>>
<<Music 3>>
<<Sound "rain">>
<<HenryStyle 3>>
<<Actor 0 0>>
The flat is one warm room pretending to be three. A kitchen at one end, a sofa and an armchair at the other, and plants on every surface in between. #line:ep7_0078
<<Actor 3 1>>
Henry: Tea. Builder's, with a drop of honey, because you look like someone who's been rained on professionally. #line:ep7_0079
<<Props 9 "Take tea">>
<<Emotion 1>>
{$PlayerName}: You remembered I take honey. #line:ep7_0080
<<Actor 3 6>>
Henry: You asked Marco for honey once, when I was in the queue behind you. I notice things. Sorry. Is that odd? It's probably odd. #line:ep7_0081
<<Emotion 6>>
{$PlayerName}: It's nice, Henry. Noticing is nice. #line:ep7_0082
<<Emotion 7>>
{$PlayerName}: How many plants do you have? Honestly. #line:ep7_0083
<<Actor 3 7>>
Henry: Forty-one. Forty-two if you count the avocado stone, which I do, emotionally. (It has been "about to sprout" since March.) #line:ep7_0084
<<Actor 3 6>>
Henry: Most of them are from the shop. The ones nobody bought. I can't put a plant in the bin. It's looking at me. #line:ep7_0085
<<Actor 3 7>>
Henry: Just checking, before you sit. Still the armchair? I'm not asking you to change your mind. I'm asking so you know you're allowed to. #line:ep7_0086
<<Emotion 2>>
{$PlayerName}: Still the armchair. It's been very loyal to me for nearly four minutes. #line:ep7_0087
<<Actor 3 2>>
Henry: That's longer than most of my relationships. Sorry. That was a joke. It's mostly true, but it was a joke. #line:ep7_0088
<<Sound "thunder">>
<<Shake 2 35>>
<<Actor 0 0>>
<<music_fade>>
The thunder lands right on the roof. The lights flicker, try bravely, and go out. The fridge stops humming. Pickle sighs in the dark like an old man. #line:ep7_0089
<<Actor 3 5>>
Henry: Ah. Power cut. It's the whole street. Candles, candles... third drawer. No, fourth. Hold on. #line:ep7_0090
<<Actor 0 0>>
A match. Then three candles on the table, in a jam jar, a teacup and something that was once a vase of tulips. #line:ep7_0091
<<Music 3>>
<<Actor 3 6>>
Henry: There. Now it looks like I planned this. I want to be very clear that I did not plan this. I can't plan a sandwich. #line:ep7_0092
<<set $Price to 20>>
<<Emotion 7>>
{$PlayerName}: So. No lights, no phone charger and no taxi until the rain lets up. What do we do? #line:ep7_0093
-> Tell him a story to pass the dark. #line:ep7_0094
    <<AddActorSympathy 3 2>>
    <<trait 7 8>>
    <<Emotion 9>>
    {$PlayerName}: I'll tell you a story. Once upon a time, there was a dog called Pickle, and he was a spy. #line:ep7_0097
    <<Actor 3 2>>
    Henry: Oh no. Oh, that explains a lot. #line:ep7_0098
    <<Emotion 2>>
    {$PlayerName}: His ear goes up when he's receiving signals. His ear goes down when he's transmitting. His handler is a pigeon in the park. #line:ep7_0099
    <<Actor 3 2>>
    Henry: The pigeon by the fountain! With the limp! I knew that pigeon was a professional! #line:ep7_0100
    <<Emotion 1>>
    {$PlayerName}: And his mission, the most secret of all, is to get every person he meets to sit on the sofa. #line:ep7_0101
    <<Actor 3 6>>
    Henry: ...That's very neat. You've done that very neatly. I'm not going to say anything about the sofa. I'm going to be a gentleman about the sofa. #line:ep7_0102
-> Ask about his grandfather, and the pink umbrella. #line:ep7_0095
    <<AddActorSympathy 3 4>>
    <<trait 4 6>>
    <<trait 1 4>>
    <<Emotion 7>>
    {$PlayerName}: Tell me about your grandfather. The man with the pink umbrella and the perfect no. #line:ep7_0103
    <<Actor 3 7>>
    Henry: Ambrose Okoro. He came here in 1971 with a suitcase and a cutting from his mother's hibiscus, wrapped in a wet sock. #line:ep7_0104
    <<Actor 3 1>>
    Henry: The hibiscus died in the first winter. The sock survived. Eight years later he opened the shop anyway. He said flowers were for the two days everybody needs them. #line:ep7_0105
    <<Emotion 7>>
    {$PlayerName}: Weddings and funerals? #line:ep7_0106
    <<Actor 3 7>>
    Henry: Weddings and Tuesdays. He said Tuesdays are when people are lonely and nobody notices. He sold more on Tuesdays than on Valentine's Day. #line:ep7_0107
    <<Actor 3 3>>
    Henry: Once, a man in a very good coat came to buy the shop. My grandfather said no so kindly that the man bought a bouquet instead, and left happy. #line:ep7_0108
    <<Actor 3 6>>
    Henry: I'd like to be able to do that. Say no, and have people leave with flowers. #line:ep7_0109
-> Ask Henry to read to you until the lights come back. #line:ep7_0096:buy_reading
    <<AddActorSympathy 3 6>>
    <<trait 11 5>>
    <<trait 8 5>>
    <<Emotion 6>>
    {$PlayerName}: Read to me? Anything. Until the lights come back. #line:ep7_0110
    <<Actor 3 5>>
    Henry: Read? To you? Out loud? I... yes. Yes. Give me one second, I have a lot of books and all of them are suddenly the wrong one. #line:ep7_0111
    <<Actor 0 0>>
    He comes back with a small green book, its corners worn round. The Flower Seller's Almanac, his grandfather's name inside the cover in blue ink. #line:ep7_0112
    He sits on the floor by her armchair, close to the candles, and opens it where it falls open by itself. #line:ep7_0113
    <<Actor 3 7>>
    Henry: "October. The month of asters, which are named for the stars because they could not think what else to call something so stubborn." #line:ep7_0114
    <<Actor 3 1>>
    Henry: "Sell asters to the ones who are starting again. They do not look like much in the bucket, but they flower after everything else has given up." #line:ep7_0115
    <<Emotion 1>>
    {$PlayerName}: Keep going. #line:ep7_0116
    <<Actor 3 6>>
    Henry: "Michaelmas daisies for those who are leaving. Rosemary for those who are not sure they will be remembered. They will. Give them rosemary anyway." #line:ep7_0117
    <<Actor 0 0>>
    His voice slows when he reads. The apologies go out of it. It is the voice he must use when there is nobody to be sorry to. #line:ep7_0118
    The rain softens to a hush. Pickle climbs into her lap, uninvited, and nobody minds. #line:ep7_0119
    <<Actor 3 7>>
    Henry: "And for the customer who comes in with nothing to buy, and stays to talk: a cup of tea, and no charge. That one is the whole business." #line:ep7_0120
    <<Actor 3 6>>
    Henry: He wrote that last bit in the margin. It isn't in the printed book. I used to think it was a mistake. #line:ep7_0121
    <<Emotion 6>>
    {$PlayerName}: It doesn't sound like a mistake. #line:ep7_0122
    <<Actor 0 0>>
    Somewhere in the middle of December, hellebores and holly, her eyes close. When she opens them, he is still reading, very quietly, to be sure she isn't missing anything. #line:ep7_0123
    <<Actor 3 1>>
    Henry: You fell asleep in January. That's all right. Most people do. #line:ep7_0124
<<Actor 3 7>>
Henry: Can I say something? Since it's dark, and I can't see your face, which makes it easier. Sorry. That sounded like a confession. It's a small one. #line:ep7_0125
<<Emotion 7>>
{$PlayerName}: Go on. #line:ep7_0126
<<Actor 3 3>>
Henry: I'm going to lose the shop, I think. The plan, the lease, all of it. And I signed the shelter's letter of support, because somebody asked nicely. #line:ep7_0127
<<Actor 3 7>>
Henry: And I've been telling myself that saying yes is kindness. But it isn't, always. Sometimes it's just being afraid with good manners. #line:ep7_0128
<<Emotion 1>>
{$PlayerName}: Then practise. Say no to me. #line:ep7_0129
<<Actor 3 5>>
Henry: What? Now? To you? About what? #line:ep7_0130
<<Emotion 9>>
{$PlayerName}: Henry, would you like me to reorganise your bookshelves by colour? #line:ep7_0131
<<Actor 3 4>>
Henry: No! #line:ep7_0132
<<Actor 3 5>>
Henry: I mean... no. Sorry. No. Not sorry. No. #line:ep7_0133
<<Emotion 2>>
{$PlayerName}: See? Nobody's fingers got hurt. #line:ep7_0134
<<Actor 3 2>>
Henry: That was wonderful. I feel wonderful. Ask me another one. Ask me if I want the Aldine Group to turn the shop into a phone case kiosk. #line:ep7_0135
<<Emotion 9>>
{$PlayerName}: Henry. Do you want the Aldine Group to turn the shop into a phone case kiosk? #line:ep7_0136
<<Actor 3 4>>
Henry: No. I do not. #line:ep7_0137
<<Actor 3 6>>
Henry: Gosh. That one I meant all the way down. #line:ep7_0138
<<Actor 3 7>>
Henry: Right. I'm going to ask you one last time, and then I'll stop, I promise, because I'm aware it's become a bit of a running joke. #line:ep7_0139
<<Actor 3 6>>
Henry: Sofa, or armchair? Because the candles are on this side, and if you'd like, I could sit at the far end of the sofa. The far end. With Pickle between us as a wall. #line:ep7_0140
<<Emotion 6>>
{$PlayerName}: The sofa. Next to you. Not the far end. That's a yes, Henry. You can stop asking. #line:ep7_0141
<<Actor 3 5>>
Henry: Yes. Right. Good. A yes. I'll sit... here. Is here all right? #line:ep7_0142
<<Emotion 1>>
{$PlayerName}: Here's perfect. #line:ep7_0143
<<Actor 0 0>>
They sit on the sofa with their knees nearly touching and a spy dog asleep across both their feet, and talk about nothing important until the rain stops. #line:ep7_0144
<<Actor 0 0>>
At half past eleven the fridge hums back to life. The lights come on all at once, too bright, and they both laugh at being caught blinking. #line:ep7_0145
<<Actor 3 2>>
Henry: Oh no. You can see my kitchen now. I'd like to say it's not usually like this. It is usually like this. #line:ep7_0146
<<Emotion 2>>
{$PlayerName}: There's a fern in your fruit bowl, Henry. #line:ep7_0147
<<Actor 3 6>>
Henry: He was lonely in the hall. #line:ep7_0148
<<Actor 0 0>>
Her clothes are dry on the radiator. She changes in the green bathroom and folds the huge jumper over her arm. #line:ep7_0149
<<ClotheOverride false 0>>
<<Scene 1>>
<<Sound "door">>
<<Actor 3 6>>
Henry: You can keep the jumper. I mean, borrow it. I mean, it's yours if you want it. There's enough of it for two people. #line:ep7_0150
<<Emotion 1>>
{$PlayerName}: I'll bring it back. Then I'll have a reason to come back. #line:ep7_0151
<<Actor 3 7>>
Henry: You don't need a reason. But I won't argue with one. #line:ep7_0152
<<Emotion 7>>
He stands on the doorstep under the dripping sign, hands in his sleeves, waiting for her to say goodbye first. #line:ep7_0153
-> Ask him for a hug. #line:ep7_0154
    <<AddActorSympathy 3 2>>
    <<trait 11 4>>
    <<Emotion 6>>
    {$PlayerName}: Can I have a hug? You're allowed to say no. You've been practising. #line:ep7_0156
    <<Actor 3 5>>
    Henry: No, I... I mean yes! Yes. I'm saying yes. This is a yes I'm saying on purpose. #line:ep7_0157
    <<Actor 3 6>>
    He hugs the way he does everything, carefully, completely, and with a small apology to her hair for his glasses. #line:ep7_0158
    <<Actor 3 1>>
    Henry: That was... thank you. That was the best thing that's happened in this doorway since 1979. #line:ep7_0159
-> "See you at the desk, Henry." #line:ep7_0155
    <<trait 8 6>>
    <<Emotion 1>>
    {$PlayerName}: See you at the desk, Henry. Thursday. I'll bring the jumper and you can pretend not to be glad. #line:ep7_0160
    <<Actor 3 1>>
    Henry: I'll be very bad at pretending. I'll be glad in a way the whole library can hear. #line:ep7_0161
    <<Actor 3 6>>
    Henry: See you at the desk. I like that. It sounds like a promise with a library card. #line:ep7_0162
<<Actor 0 0>>
<<Sound "message">>
On the way home, the street is washed clean and shining. Her phone, drying in her pocket, buzzes with a message. #line:ep7_0163
<<Phone 1>>
It is from Julius. "I would like to ask you something in person, which I have never done. May I come to the café tomorrow? You may say no." #line:ep7_0164
<<Emotion 5>>
{$PlayerName}: "You may say no." Is everyone on this street practising tonight? #line:ep7_0165
<<Phone 0>>
<<music_fade>>
===
