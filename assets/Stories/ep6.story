title: Episode_6
---
// The beach, late morning. Becca's beach day; she has invited both men without knowing.
<<Scene 6>>
<<Music 2>>
<<Sound "waves">>
<<YanStyle 1>>
<<JuliusStyle 1>>
<<Actor 5 2>>
Becca: The last warm day of the year! The radio said so, and the radio is never wrong about anything except everything. #line:ep6_0001
<<Emotion 1>>
{$PlayerName}: You brought four bags, a parasol and a cool box. For five people. #line:ep6_0002
<<Actor 5 1>>
Becca: Six, if you count the crab I'm going to adopt. Henry can't come, it's the shop on Saturdays, but he sent peaches. #line:ep6_0003
<<Actor 5 0>>
Becca: Each one wrapped in a page of a seed catalogue. I've never felt so looked after by fruit. #line:ep6_0004
<<Emotion 2>>
{$PlayerName}: That is the most Henry sentence I have ever heard. #line:ep6_0005
<<Actor 5 1>>
Becca: Yan's coming on his bike. And I asked that nice blond man from the shelter. The one with the cheque and the scarf. #line:ep6_0006
<<Emotion 5>>
{$PlayerName}: Julius? Becca. Yan and Julius haven't spoken in seven years. #line:ep6_0007
<<Actor 5 5>>
Becca: What? How was I supposed to know that? Nobody ever tells me the backstory! #line:ep6_0008
<<Actor 5 3>>
Becca: I thought they'd just get along. They're both tall. They both look at things as if the things owe them money. #line:ep6_0009
<<Sound "footsteps">>
<<Actor 1 9>>
Yan: Morning. You've built a fort. #line:ep6_0010
<<Emotion 1>>
{$PlayerName}: Becca built a fort. I'm only the garrison. #line:ep6_0011
<<Actor 1 1>>
Yan: Good light here till four. After that the sea goes silver and everybody looks like a film. #line:ep6_0012
<<Actor 1 0>>
Yan: Who's the sixth towel for? #line:ep6_0013
<<Actor 0 0>>
Up the dunes comes a navy blazer, a scarf, and a pair of shoes that have never met sand and are not enjoying it. #line:ep6_0014
<<Actor 2 1>>
Julius: Good morning. I was told "bring a hat". I have brought a hat, sun cream of a serious factor and a folding chair. #line:ep6_0015
<<Actor 2 0>>
Julius: I was not told... #line:ep6_0016
<<Actor 1 0>>
Yan: Aldine. #line:ep6_0017
<<Actor 2 7>>
Julius: Yan. You still say my name as if it were a parking fine. #line:ep6_0018
<<Actor 1 9>>
Yan: It's the same price. #line:ep6_0019
<<Actor 5 3>>
Becca: Okay! Okay. New rule of the beach: no parking fines. Who wants a peach? #line:ep6_0020
<<Emotion 7>>
{$PlayerName}: Becca, I'll do this. You do the parasol. #line:ep6_0021
<<Actor 2 0>>
Julius: I can leave. I have a car, a driver and at least three reasons to be elsewhere. I would not want to spoil anybody's day. #line:ep6_0022
<<Actor 1 4>>
Yan: Then don't. Spoil it, I mean. Stay and don't. #line:ep6_0023
<<Actor 2 5>>
Julius: That was almost an invitation. #line:ep6_0024
<<Actor 1 0>>
Yan: Don't frame it. #line:ep6_0025
<<Actor 0 0>>
Nobody leaves. Julius unfolds his chair with the gravity of a man opening a board meeting. Yan lies down with his camera on his chest. #line:ep6_0026
She wriggles out of her clothes. She wore her swimsuit under them, as she always did for the beach as a child. #line:ep6_0027
<<Naked 4 1>>
<<Emotion 2>>
{$PlayerName}: Right. Someone has to test the sea, and it isn't going to be the man in the blazer. #line:ep6_0028
<<Actor 5 2>>
Becca: Last one in buys the chips! #line:ep6_0029
<<music_fade>>
<<jump Episode_6_Sea>>
===

title: Episode_6_Sea
---
// The water, early afternoon. Both men change into their swimming things (Morph to the base outfit).
<<Scene 6>>
<<Music 4>>
<<Sound "waves">>
<<JuliusStyle 1>>
<<Actor 1 9>>
Yan: Chips are a serious debt. Give me ten seconds. #line:ep6_0030
<<Morph 1 2 0>>
<<Actor 1 2>>
Yan: Five. I'm a courier. I can change in a lift between floors. #line:ep6_0031
<<Actor 2 7>>
Julius: I am not going in. #line:ep6_0032
<<Emotion 9>>
{$PlayerName}: You are standing on a beach in a blazer, Julius. The sea has already won. #line:ep6_0033
<<Actor 2 6>>
Julius: Allow me to point out that I have a call at two. #line:ep6_0034
<<Actor 2 0>>
Julius: ...Which I can take from the shallows, apparently, if I am sufficiently brave about it. #line:ep6_0035
<<Morph 2 6 0>>
<<Actor 2 6>>
Julius: Not a word. Anybody. #line:ep6_0036
<<Actor 1 9>>
Yan: Wasn't going to. I was going to take a picture. #line:ep6_0037
<<Actor 2 4>>
Julius: If you take a picture, I will buy the newspaper that prints it and close it down. #line:ep6_0038
<<Actor 0 0>>
The water is cold for one second, then it is perfect. Becca shrieks anyway, on principle. #line:ep6_0039
<<Naked 4 2>>
<<Emotion 2>>
{$PlayerName}: It's warm! It's actually warm! #line:ep6_0040
<<Actor 1 1>>
Yan: Told you. Last warm day. After this it's all grey and good for photographs. #line:ep6_0041
<<Actor 1 9>>
Yan: See the yellow buoy? From here to there and back. Loser carries the cool box up the dunes. #line:ep6_0042
<<set $Price to 15>>
<<Emotion 7>>
The buoy bobs a long way out, bright as a lemon. #line:ep6_0043
-> Race Yan to the buoy. #line:ep6_0044:buy_buoy
    <<AddActorSympathy 1 4>>
    <<trait 2 6>>
    <<Emotion 9>>
    {$PlayerName}: You're on. No head start, no excuses, no "the light was in my eyes". #line:ep6_0047
    <<Actor 1 5>>
    Yan: That's my best excuse. You can't just take it. #line:ep6_0048
    <<Actor 0 0>>
    Becca counts down from three, gets to two, and shouts "go" because she's bored. #line:ep6_0049
    They swim. The sea slaps, the sky tilts, the buoy grows from a lemon to a bucket to a very large, very yellow problem. #line:ep6_0050
    <<Actor 1 2>>
    Yan: You swim like you've got somewhere to be! #line:ep6_0051
    <<Emotion 2>>
    {$PlayerName}: I have! The buoy! #line:ep6_0052
    Halfway there he is ahead. Three strokes from it, he isn't. #line:ep6_0053
    Choose how to finish. #line:ep6_0054
    -> Sprint the last stretch. #line:ep6_0055
        <<Sound "success">>
        Her hand slaps the buoy first. It rings like a cheap bell. #line:ep6_0057
        <<Actor 1 5>>
        Yan: No. No, I saw that. That was a foot. You used a foot. #line:ep6_0058
        <<Emotion 9>>
        {$PlayerName}: Feet are legal, Yan. Feet are the whole idea. #line:ep6_0059
        <<Actor 1 2>>
        Yan: Fine. I carry the cool box. I'll tell everyone it was heavy so it sounds worse. #line:ep6_0060
    -> Pace yourself and save breath for the way back. #line:ep6_0056
        <<Sound "fail">>
        He touches the buoy a hand's width before her, then doesn't turn back. He waits. #line:ep6_0061
        <<Actor 1 1>>
        Yan: Tie on the way there. Race on the way back. I don't win things by a hand. It's bad for my reputation. #line:ep6_0062
        <<Emotion 2>>
        {$PlayerName}: You have a reputation? #line:ep6_0063
        <<Actor 1 9>>
        Yan: I do now. "Lost a race on purpose to a girl who swims like a mail train." #line:ep6_0064
    <<Actor 1 7>>
    They hang on the buoy together, breathing. From out here the beach is a strip of colour and Becca is a yellow dot, waving. #line:ep6_0065
    Yan: From here you can't see any of it. The street, the plan, the roofs. Just the line where the land starts. #line:ep6_0066
    <<Actor 1 6>>
    Yan: I come out this far sometimes. To remember it's small. Everything back there. #line:ep6_0067
    <<Emotion 6>>
    {$PlayerName}: And is it? #line:ep6_0068
    <<Actor 1 0>>
    Yan: From here. Not when I swim back. #line:ep6_0069
-> Float on your back and watch the clouds. #line:ep6_0045
    <<trait 8 3>>
    <<Emotion 1>>
    {$PlayerName}: I'll be the referee. Referees float. It's in the rules. #line:ep6_0070
    <<Actor 1 9>>
    Yan: Rule one of the sea: don't look down. Rule two: I just made rule one up. #line:ep6_0071
    <<Actor 0 0>>
    She floats. The clouds go over like slow ships. Somewhere a gull is complaining about something only gulls understand. #line:ep6_0072
    <<Actor 0 0>>
    Yan swims to the buoy alone, slaps it, and swims back, and nobody has won anything, which seems to suit him. #line:ep6_0176
    <<Actor 1 1>>
    Yan: Referee. Who won? #line:ep6_0177
    <<Emotion 2>>
    {$PlayerName}: The buoy. It didn't move the whole time. Very disciplined. #line:ep6_0178
    <<Actor 1 9>>
    Yan: Rigged. I want a rematch next summer. #line:ep6_0179
    <<Emotion 7>>
    {$PlayerName}: Next summer. You say that as if you'll be here. #line:ep6_0180
    <<Actor 1 7>>
    Yan: ...Yeah. I did, didn't I. #line:ep6_0181
-> Swim back and keep Julius company in the shallows. #line:ep6_0046
    <<trait 1 3>>
    <<Emotion 1>>
    {$PlayerName}: Race Becca instead, Yan. She's been training for this her whole life by being competitive about everything. #line:ep6_0073
    <<Actor 2 5>>
    Julius: You came back for me. I'm touched. I'm also up to my knees and I have never been more afraid. #line:ep6_0074
    <<Emotion 2>>
    {$PlayerName}: The sea only bites people in blazers. You're quite safe now. #line:ep6_0075
    <<Actor 2 0>>
    Julius: I used to swim, you know. Properly. At school. Yan and I raced the length of the baths every Friday, and he cheated every Friday. #line:ep6_0182
    <<Emotion 5>>
    {$PlayerName}: How do you cheat at swimming? #line:ep6_0183
    <<Actor 2 9>>
    Julius: He pushed off before the whistle and then claimed the whistle was late. He was usually right. It usually was. #line:ep6_0184
    <<Actor 0 0>>
    Out by the buoy, Yan is beating Becca by a length and a half. He turns and looks back at the two of them, just for a second, then swims on as if he hadn't. #line:ep6_0185
    <<Actor 2 7>>
    Julius: He still swims with his head up. So he can see where everyone is. He always did. #line:ep6_0186
    <<Emotion 7>>
    {$PlayerName}: You remember a lot about somebody you don't speak to. #line:ep6_0187
<<Actor 0 0>>
At the edge of the water Julius stands with his phone held high, like a man toasting the sky, saying "yes" and "no" and "Thursday". #line:ep6_0076
<<Actor 2 7>>
Julius: ...no, the model is to be there by Thursday. Tell him I said so. No, tell him my father said so, he'll listen then. #line:ep6_0077
<<Emotion 5>>
{$PlayerName}: Julius! Behind you! #line:ep6_0078
<<Sound "waves">>
<<Shake 2 30>>
The wave is not big. It is simply very well timed. It takes Julius from the knees up, politely, completely. #line:ep6_0079
<<Actor 2 5>>
Julius: I... #line:ep6_0080
<<Actor 2 0>>
Julius: I have just been interrupted by the sea. #line:ep6_0081
<<Actor 1 2>>
Yan: Best thing it's done all year. #line:ep6_0082
<<Actor 2 4>>
Julius: My phone is full of water. My phone is an aquarium, Yan. There is probably a fish in there taking my calls. #line:ep6_0083
<<Actor 1 9>>
Yan: Better than you do. #line:ep6_0084
<<Actor 5 3>>
Becca: I'll get a bag of rice! Phones love rice! I read it somewhere! Possibly on a bag of rice! #line:ep6_0188
<<Emotion 7>>
{$PlayerName}: Both of you, out. Towels. Now. #line:ep6_0085
<<music_fade>>
<<jump Episode_6_Towels>>
===

title: Episode_6_Towels
---
// Back at the fort, afternoon. The towels; then both men change back (YanStyle 2, JuliusStyle 2).
<<Scene 6>>
<<Music 2>>
<<Sound "birds">>
<<YanStyle 2>>
<<JuliusStyle 2>>
<<Actor 5 1>>
Becca: Towel station! I packed one each and a spare, because I am a professional. Hand them round, I'm holding the parasol up with my will. #line:ep6_0086
<<Props 11 "Give a towel">>
<<Naked 4 1>>
<<Emotion 1>>
{$PlayerName}: One for Becca, one for me... and one of them is a beach towel the size of a single bed. #line:ep6_0087
<<Naked 1 9>>
Yan: That one's mine. Here. Catch. #line:ep6_0088
<<Props 7 "Take towel">>
<<Naked 2 3>>
Julius: I shall simply stand here and evaporate. It is how the Aldines dry: slowly, and with dignity. #line:ep6_0089
<<Naked 1 0>>
Yan: He used to do that at school. After swimming. Stood by the radiator like a coat. #line:ep6_0090
<<Naked 2 7>>
Julius: It was an excellent radiator. #line:ep6_0091
<<Emotion 7>>
Two men, dripping, each pretending the other is not there. And one enormous towel in her arms. #line:ep6_0092
-> Hand Julius a towel first. #line:ep6_0093
    <<AddActorSympathy 2 4>>
    <<trait 1 4>>
    <<Emotion 1>>
    {$PlayerName}: Here. Evaporating is for puddles. You're a person. #line:ep6_0096
    <<Naked 2 5>>
    Julius: Thank you. Nobody has handed me a towel since I was about nine. It was my nanny, and she made me say "thank you" twice. #line:ep6_0097
    <<Naked 2 1>>
    Julius: Thank you. Thank you. #line:ep6_0098
    <<Naked 1 0>>
    Yan: He means it. He says things twice when he means them. #line:ep6_0099
    <<Naked 2 6>>
    Julius: I don't. I say things twice when I've been brought up properly. It's entirely different. #line:ep6_0189
    <<Naked 1 9>>
    Yan: It isn't. #line:ep6_0190
    <<Emotion 2>>
    {$PlayerName}: You two have had this argument before. #line:ep6_0191
-> Wrap up in Yan's towel yourself. #line:ep6_0094
    <<AddActorSympathy 1 4>>
    <<trait 11 3>>
    <<Emotion 6>>
    {$PlayerName}: Finders keepers. It's warm from the sun. #line:ep6_0100
    <<Naked 1 1>>
    Yan: It's warm from my bike seat. Same thing. #line:ep6_0101
    <<Naked 1 9>>
    Yan: Suits you. Hold still. The light's doing a thing on the stripes. #line:ep6_0102
    <<Naked 2 3>>
    Julius: Please, go on. I shall dry by sheer force of character. #line:ep6_0103
    <<Sound "camera">>
    <<Naked 1 1>>
    Yan: Got it. Stripes, sea, and somebody who didn't pose. Your turn to be annoyed. #line:ep6_0192
    <<Emotion 6>>
    {$PlayerName}: I'll be annoyed later. I'm warm now. #line:ep6_0193
    <<Naked 1 6>>
    Yan: Later, then. I'll hold you to it. #line:ep6_0194
-> Spread the big towel out. "Same towel. Both of you." #line:ep6_0095
    <<AddActorSympathy 1 3>>
    <<AddActorSympathy 2 3>>
    <<trait 6 6>>
    <<Emotion 9>>
    {$PlayerName}: It's the size of a bed. Sit. Both of you. One each end, and nobody's allowed to be dignified. #line:ep6_0104
    <<Naked 2 5>>
    Julius: On the same... I have shared a boardroom with men who sued me. I can share a towel. #line:ep6_0105
    <<Naked 1 9>>
    Yan: He's taking the good end. #line:ep6_0106
    <<Naked 2 9>>
    Julius: There is no good end. It's a rectangle. #line:ep6_0107
    <<Emotion 2>>
    {$PlayerName}: Look at that. Seven years, and your first agreement is about geometry. #line:ep6_0108
    <<Naked 1 2>>
    Yan: Don't tell anyone. I have a reputation. #line:ep6_0109
    <<Actor 5 2>>
    Becca: Look at you! Two cats on one radiator. I'm putting this in my act. #line:ep6_0195
<<Actor 0 0>>
For a while it is simply a beach. Peaches in seed-catalogue paper. Becca's crab, which turns out to be a bottle top. #line:ep6_0110
<<Actor 5 2>>
Becca: I'm naming it anyway. Marco. Don't tell Marco. #line:ep6_0111
<<Emotion 2>>
{$PlayerName}: Becca, if you name a bottle top after him, you have to tell him you like him. #line:ep6_0112
<<Actor 5 5>>
Becca: That is not how bottle tops work and you know it. #line:ep6_0113
<<Naked 1 9>>
Yan: Bottle tops are very discreet. I've photographed hundreds. Not one of them has ever told anyone anything. #line:ep6_0196
<<Actor 5 4>>
Becca: Thank you, Yan. Finally, a man who understands bottle tops. #line:ep6_0197
<<Actor 0 0>>
The sun slides toward the pier. The sea begins to go silver, exactly as Yan said it would. #line:ep6_0114
<<Naked 1 0>>
Yan: Four o'clock. Told you. #line:ep6_0115
<<Morph 1 0 1>>
<<Actor 1 7>>
Yan: I'm going to the pier. The light's better there. It always was. #line:ep6_0116
<<Naked 2 7>>
Julius: "Always". He says it as if he had been here since. #line:ep6_0117
<<Morph 2 0 1>>
<<Actor 2 0>>
Julius: I'll come too. My phone has drowned. I have no reason left to stay on land. #line:ep6_0118
<<Actor 5 3>>
Becca: I'll get the chips. That's not running away, that's logistics. Go. Make sure nobody pushes anybody off anything. #line:ep6_0119
<<music_fade>>
<<jump Episode_6_Pier>>
===

title: Episode_6_Pier
---
// The pier at sunset. The old quarrel: a party at seventeen, a car his father took away, a friend who left without a word.
<<Scene 14>>
<<Music 3>>
<<Sound "waves">>
<<YanStyle 2>>
<<JuliusStyle 2>>
<<Actor 0 0>>
The pier runs out into the gold. The planks are warm. At the very end, Yan has his camera up and Julius has his hands in his pockets. #line:ep6_0120
<<Actor 1 0>>
Yan: Last time I was on this pier, you were telling me about your father's new car. #line:ep6_0121
<<Actor 2 7>>
Julius: Last time you were on this pier, you told me you'd be back by Monday. #line:ep6_0122
<<Actor 1 9>>
Yan: I said Tuesday. #line:ep6_0123
<<Actor 2 4>>
Julius: You said nothing. That is the point. You said nothing for seven years. #line:ep6_0124
<<Music 5>>
<<Emotion 3>>
{$PlayerName}: I can go. If this is yours, I can go and find Becca and the chips. #line:ep6_0125
<<Actor 2 3>>
Julius: No. Stay. Please. I'd like one witness who isn't my father's lawyer. #line:ep6_0126
<<Actor 2 0>>
Julius: My seventeenth birthday. A party at the house, far too many people, and a car on the drive with a ribbon on it. My father's gift. #line:ep6_0127
<<Actor 1 7>>
Yan: Silver. Leather seats. Smelled like a bank. #line:ep6_0128
<<Actor 2 7>>
Julius: At two in the morning it was gone, and so was he. At six it was back on the drive with a long scratch down the side. #line:ep6_0129
<<Actor 2 3>>
Julius: My father took the car away that afternoon. And the next week I stood at the station because somebody said Yan was leaving. #line:ep6_0130
<<Actor 2 0>>
Julius: The train went. He wasn't on the platform. He'd gone the day before. Not a word. #line:ep6_0131
<<Actor 1 4>>
Yan: You gave me the keys. #line:ep6_0132
<<Actor 2 4>>
Julius: To move it off the lawn! Not to drive it halfway to the coast and bring it back looking like a cat had opinions about it! #line:ep6_0133
<<Actor 1 0>>
Yan: You don't know where I drove it. #line:ep6_0134
<<Actor 2 5>>
Julius: Then tell me. Seven years, Yan. Tell me. #line:ep6_0135
<<Actor 1 7>>
Yan: Not today. #line:ep6_0136
<<Emotion 7>>
The sea goes on doing what it does. Both of them look at her, as if she were the only one here who could say the next thing. #line:ep6_0137
-> Ask them both, plainly, what happened that night. #line:ep6_0138
    <<trait 4 6>>
    <<trait 3 4>>
    <<Emotion 7>>
    {$PlayerName}: Not what it looked like. What happened. Julius, what did your father say? Yan, why did you bring it back? #line:ep6_0142
    <<Actor 2 5>>
    Julius: He said... that your sort always brings things back damaged. I didn't argue. I have thought about not arguing every week since. #line:ep6_0143
    <<Actor 1 3>>
    Yan: I brought it back because it wasn't mine. That's the only part I'll give you today. #line:ep6_0144
    <<Actor 1 7>>
    Yan: And, for the record, I waited for you to call. You had a phone. You had about four. #line:ep6_0145
    <<Actor 2 3>>
    Julius: I... did have four. #line:ep6_0146
    <<Emotion 1>>
    {$PlayerName}: Then there are two stories here, and neither of you has heard the other one. That's a start. #line:ep6_0147
    <<Actor 2 7>>
    Julius: A start. I have started a great many things. I'm told I'm less good at middles. #line:ep6_0198
-> Say nothing, and let the silence do the asking. #line:ep6_0139
    <<trait 8 6>>
    <<Emotion 7>>
    She leans on the rail and says nothing at all. It turns out silence is very good at getting men to talk. #line:ep6_0148
    <<Actor 2 3>>
    Julius: I didn't go after you. I could have. I had a driver. I sat in my room and called it dignity. #line:ep6_0149
    <<Actor 1 3>>
    Yan: I didn't call. I could have. I had a phone. I called it sparing you. #line:ep6_0150
    <<Actor 2 0>>
    Julius: We are a pair of very well-dressed cowards. #line:ep6_0151
    <<Actor 1 9>>
    Yan: Speak for yourself. I'm in a hoodie. #line:ep6_0152
    <<Actor 2 5>>
    Julius: She's doing it on purpose, you know. The silence. #line:ep6_0199
    <<Actor 1 1>>
    Yan: Yeah. It's working. Don't tell her. #line:ep6_0200
-> Side with Yan. "He said not today. Let it be not today." #line:ep6_0140
    <<AddActorSympathy 1 4>>
    <<AddActorSympathy 2 -4>>
    <<trait 10 3>>
    <<Emotion 4>>
    {$PlayerName}: He said not today, Julius. You can't make someone's worst night arrive on your schedule. #line:ep6_0153
    <<Actor 1 5>>
    Yan: Huh. Thanks. #line:ep6_0154
    <<Actor 2 4>>
    Julius: Of course. Of course you would. Everybody takes his side; he's the one who leaves, so he never has to stay and be blamed. #line:ep6_0155
    <<Actor 1 3>>
    Yan: That's not — he's not wrong. That's the annoying part. He's almost never wrong. He's just early. #line:ep6_0201
    <<Emotion 3>>
    {$PlayerName}: I'm not taking a side against you, Julius. I'm taking one for today. #line:ep6_0202
    <<Actor 2 3>>
    Julius: Forgive me. You're right, of course. I have waited seven years; another day will hardly show. #line:ep6_0203
    <<Actor 0 0>>
    He turns to the sea. Yan looks at the back of his head as if something small were written there that he is trying to read. #line:ep6_0204
-> Side with Julius. "He's waited seven years. You owe him more than that." #line:ep6_0141
    <<AddActorSympathy 2 4>>
    <<AddActorSympathy 1 -4>>
    <<trait 10 3>>
    <<Emotion 4>>
    {$PlayerName}: He waited at a station, Yan. "Not today" is what you say to a dentist, not to him. #line:ep6_0156
    <<Actor 2 5>>
    Julius: I... thank you. I didn't expect a defence. I'm not sure I have ever had one that wasn't billed by the hour. #line:ep6_0157
    <<Actor 1 4>>
    Yan: Right. Great. The suit has a lawyer now. I'll just be over here, being the bad guy in the nice light. #line:ep6_0158
    <<Emotion 3>>
    {$PlayerName}: You're not the bad guy, Yan. You're the one who hasn't said anything. That's different. That can be fixed. #line:ep6_0205
    <<Actor 1 7>>
    Yan: Can it. ...Not today. But I heard you. #line:ep6_0206
    <<Actor 2 7>>
    Julius: He heard you. In my experience that's rarer than it sounds. He once didn't hear me for a whole year, about a bicycle. #line:ep6_0207
    <<Actor 1 9>>
    Yan: It was my bicycle. #line:ep6_0208
<<Actor 0 0>>
The sun touches the sea. The pier lights come on one by one, as though someone were walking along it with a match. #line:ep6_0159
<<Cutscene 1 false>>
<<ToGallery>>
Two men in the same light, a few planks apart. Neither looks at the other. Julius stands as if posing for a portrait he disapproves of. #line:ep6_0160
Yan's jaw is set the way it sets before he says something true, or leaves. #line:ep6_0161
<<Music 3>>
<<Emotion 3>>
{$PlayerName}: You both look like the last page of a sad book. #line:ep6_0162
<<Scene 14>>
<<Actor 1 7>>
Yan: Good light for it, at least. #line:ep6_0163
<<Actor 2 7>>
Julius: He's going to go. He always goes first. Watch. #line:ep6_0164
<<Actor 1 0>>
Yan: ...No. Becca's bringing chips. I'm not leaving before the chips. #line:ep6_0165
<<Actor 2 5>>
Julius: That is the most honest thing you have said to me in seven years. #line:ep6_0166
<<Actor 1 9>>
Yan: Don't frame it. #line:ep6_0167
<<Emotion 2>>
{$PlayerName}: Did you two just agree on something? #line:ep6_0209
<<Actor 2 9>>
Julius: Don't frame it. #line:ep6_0210
<<Actor 1 5>>
Yan: That's my line. #line:ep6_0211
<<Actor 0 0>>
Becca's voice rings out from the start of the pier. She is carrying five cones of chips and a sixth for the bottle top. #line:ep6_0168
<<Emotion 1>>
{$PlayerName}: Truce. For the length of a portion of chips. Then you can both go back to being tragic. #line:ep6_0169
<<Actor 2 1>>
Julius: Agreed. Allow me to... #line:ep6_0170
<<Actor 2 5>>
Julius: Ah. No phone. I can't pay. I can't call the car. I can't even look busy. #line:ep6_0171
<<Sound "message">>
<<Actor 0 0>>
In his hand, the drowned phone shivers, lights up one last time, and shows a single line before it dies for good. #line:ep6_0172
The message is from his father, and it is six words long. "The Linden Street model is finished." #line:ep6_0173
<<Actor 2 0>>
Julius: ...Well. The sea has a sense of humour after all. #line:ep6_0174
<<Emotion 7>>
She only saw it for a second. Linden Street, finished, like a parcel someone had already wrapped. #line:ep6_0175
<<music_fade>>
===
