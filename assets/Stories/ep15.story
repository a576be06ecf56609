title: Episode_15
---
<<Scene 24>>
<<ClotheOverride true 11>>
<<JuliusStyle 3>>
<<Music 3>>
<<Sound "waves">>
<<Actor 0 0>>
The last night of November, and the whole of Linden Street is on the beach. #line:ep15_0001
Somebody has built the bonfire far too big. Everybody agrees it is perfect. #line:ep15_0002
The bookshop has brought a folding table. The locksmith has brought sausages. The bakery has brought the entire bakery. #line:ep15_0202
<<Actor 5 2>>
Becca: You came! Tell me you brought gloves. Tell me you brought two pairs of gloves. #line:ep15_0003
<<Emotion 2>>
{$PlayerName}: One pair. You can have a glove. #line:ep15_0004
<<Actor 5 1>>
Becca: One glove. The loyalty of it. I'll take the left, I do my best heckling with my right. #line:ep15_0005
<<Emotion 1>>
{$PlayerName}: Mum's on a night. She sent soup instead. A whole flask, and a note that says "HATS". #line:ep15_0203
<<Actor 5 2>>
Becca: Capital letters. She means it medically. I'm putting my hood up out of respect. #line:ep15_0204
<<Actor 7 2>>
Marco: Ladies! Lanterns! One each, one pencil each, and no crossing out. The sky does not read crossings-out. #line:ep15_0006
<<Actor 7 1>>
Marco: You write your wish on the paper, you fold it inside, and at midnight we light them all together. Tradition. #line:ep15_0007
<<Actor 5 5>>
Becca: Since when is this a tradition? #line:ep15_0008
<<Actor 7 1>>
Marco: Since this year. Every tradition starts somewhere, Becca. Mine start on my beach. #line:ep15_0009
<<Actor 5 1>>
Becca: It's the council's beach, Marco. #line:ep15_0205
<<Actor 7 4>>
Marco: The council does not bring the buns. Buns make a beach. Write your wish. #line:ep15_0206
<<Actor 8 2>>
Iris: I've written mine three times. It keeps coming out as a chorus. I'm not proud of the rhyme. #line:ep15_0010
<<Actor 8 1>>
Iris: Marco gave me two pencils. He said a singer needs a spare. I didn't ask what for. I'm choosing to find it romantic. #line:ep15_0207
<<Actor 5 3>>
Becca: He's never given me a spare pencil. Not that I'd want one. Not that I'm counting pencils. Moving on. #line:ep15_0208
<<Actor 0 0>>
The paper is thin and warm from the fire. She turns the pencil over in her fingers. #line:ep15_0011
On her first night in the city she wrote a wish on a paper star and stuck it in her window. It is still there. #line:ep15_0012
Three months, one job, one project, one street nearly lost and not lost yet. The pencil is very small for all of it. #line:ep15_0209
<<Emotion 7>>
What does she write on the lantern? #line:ep15_0013
-> The same wish as the paper star. #line:ep15_0014
    <<trait 10 4>>
    <<if $answer == "love">>
        {$PlayerName}: Love. The same as the star. I'm not finished with that one yet. #line:ep15_0017
        <<Actor 5 2>>
        Becca: Still? Good. Don't you dare let this city make you sensible. #line:ep15_0018
        <<Actor 8 1>>
        Iris: That's the bravest wish on this beach. Half of these say "a bigger flat". I've peeked. #line:ep15_0019
        <<Actor 7 5>>
        Marco: Love! On my beach! I will put you next to the fire, where the sky can see it best. #line:ep15_0210
        <<Emotion 6>>
        {$PlayerName}: Marco, please don't announce it to the bakery. #line:ep15_0211
    <<elseif $answer == "work">>
        {$PlayerName}: Work. Something I made, with my name on it, that people stop and look at. #line:ep15_0020
        <<Actor 7 2>>
        Marco: A woman after my own heart! My lantern says "the perfect cinnamon bun". #line:ep15_0021
        <<Actor 5 2>>
        Becca: Your lantern has said that for three years, Marco. The sky has read your buns. #line:ep15_0022
        <<Actor 8 1>>
        Iris: Hers is nearly done, though. A week till the Winter Fair. The sky only has to hold it up for seven days. #line:ep15_0212
        <<Emotion 1>>
        {$PlayerName}: Six, technically. Don't tell the sky. I need every one of them. #line:ep15_0213
    <<elseif $answer == "adventure">>
        {$PlayerName}: Adventure. Still. Even after the roofs, and the rain, and all of it. #line:ep15_0023
        <<Actor 8 2>>
        Iris: Careful. Say that too loudly and the city sends you a tour contract and a van with no heating. #line:ep15_0024
        <<Actor 5 2>>
        Becca: She'd love the van. She'd name it. #line:ep15_0025
        <<Actor 8 1>>
        Iris: Then she can name mine. I've got until January and all I have is "The Van". #line:ep15_0214
        <<Emotion 2>>
        {$PlayerName}: That's not a name, Iris. That's a description. Give me a week. #line:ep15_0215
    <<else>>
        {$PlayerName}: The same as the star in my window. The one I wrote my first night here, half asleep. #line:ep15_0026
        <<Actor 5 1>>
        Becca: You don't remember what it said, do you. #line:ep15_0027
        <<Emotion 1>>
        {$PlayerName}: I remember what it meant. It meant "let this be the right place". #line:ep15_0028
        <<Actor 8 1>>
        Iris: And is it? The right place? #line:ep15_0216
        <<Emotion 7>>
        {$PlayerName}: Ask me at midnight. I'll have the lantern to hide behind. #line:ep15_0217
    <<endif>>
    <<Actor 0 0>>
    She writes it in the same letters as the star, slowly, and folds it inside before the wind can read it too. #line:ep15_0218
-> A new wish. The city has changed it. #line:ep15_0015
    <<trait 2 3>>
    <<trait 4 3>>
    <<if $answer == "love">>
        {$PlayerName}: The star said love. This one says: the street. All of it, the people on it, the lights on in the windows. #line:ep15_0029
    <<elseif $answer == "work">>
        {$PlayerName}: The star said work. This one says: that the work is for someone. For the street. #line:ep15_0030
    <<elseif $answer == "adventure">>
        {$PlayerName}: The star said adventure. This one says: somewhere to come back to, after. #line:ep15_0031
    <<else>>
        {$PlayerName}: The star was about me. This one is about the street. The café, the shop, the roofs. #line:ep15_0032
    <<endif>>
    <<Actor 5 5>>
    Becca: Look at you. Growing. In public. I'm going to cry into my one glove. #line:ep15_0033
    <<Actor 7 1>>
    Marco: A wish for the street, on the street's own beach. The sky will have to listen to that one. #line:ep15_0034
    <<Actor 8 7>>
    Iris: Careful, though. A wish for everyone is the hardest kind to carry. It's heavy. It's got a whole street in it. #line:ep15_0219
    <<Emotion 1>>
    {$PlayerName}: Then it's a good thing there are seventy of us to carry it. #line:ep15_0220
    <<Actor 0 0>>
    She writes it small, so it all fits. The café, the shop, the roofs. It takes up the whole paper anyway. #line:ep15_0221
-> Fold it before anyone can read it. #line:ep15_0016
    <<trait 12 4>>
    <<Emotion 9>>
    {$PlayerName}: Nope. Mine's classified. #line:ep15_0035
    <<Actor 5 4>>
    Becca: A secret wish! The most powerful kind. Also the most annoying kind. #line:ep15_0036
    <<Actor 8 7>>
    Iris: Leave her be. A wish you say out loud is a song. A wish you keep is a plan. #line:ep15_0037
    <<Actor 5 1>>
    Becca: Fine. But I'll know. I'll read it on your face in about a week. You've got a very loud face. #line:ep15_0222
    <<Emotion 2>>
    {$PlayerName}: My face has been trained by fourteen years of you. It gives nothing away. #line:ep15_0223
    <<Actor 5 2>>
    Becca: Your face just told me it's got a roof in it. Or a flower. Or a scarf. Something. I'm good at this. #line:ep15_0224
<<Actor 0 0>>
<<Sound "camera">>
A click, somewhere to her left. Then another. #line:ep15_0038
<<YanStyle 1>>
<<Actor 1 9>>
Yan: Don't move. The fire's doing all the work. I just press the button and take the credit. #line:ep15_0039
<<Emotion 6>>
{$PlayerName}: You could ask first. #line:ep15_0040
<<Actor 1 1>>
Yan: I could. Then you'd pose. Look. This is you, not posing. #line:ep15_0041
<<Actor 0 0>>
On the little screen she is lit orange on one side and blue on the other, and she is laughing at something off the edge. #line:ep15_0042
<<Actor 1 7>>
Yan: That one's going in the show. With your permission. See? Asking. I'm learning. #line:ep15_0043
<<Emotion 1>>
{$PlayerName}: Permission granted. Put my name under it. #line:ep15_0225
<<Actor 1 9>>
Yan: Under it. Next to mine. I'm not sharing the credit for the fire, though. The fire's mine. #line:ep15_0226
<<Actor 2 1>>
Julius: I was told this was a bring-your-own-lantern evening. I brought forty. Marco assures me that is excessive. #line:ep15_0044
<<Actor 2 7>>
Julius: I did, however, ask him before I bought them. I would like that noted somewhere. Possibly in stone. #line:ep15_0045
<<Actor 7 2>>
Marco: He asked! He rang me! At the café! He said, "Marco, would forty be welcome?" Like a man asking for a dance! #line:ep15_0227
<<Actor 3 2>>
Henry: Evening! Sorry. Sand. I brought a bucket of sand, in case of... well, fire. Which is the point. But in case of more. #line:ep15_0046
<<Actor 3 6>>
Henry: Pickle has eaten a pencil. Not a whole one. Most of one. He's fine. He's thrilled, actually. #line:ep15_0047
<<Actor 3 1>>
Henry: (Pencils are cedar and graphite. Graphite isn't lead. I looked it up on the way down. He'll live to eat again.) #line:ep15_0228
<<Actor 7 2>>
Marco: Ten minutes to midnight! A lantern needs two pairs of hands. Find yours! #line:ep15_0048
<<Actor 0 0>>
<<Emotion 7>>
Everyone she loves in this city is inside the circle of the fire. Ten minutes to choose whose hands. #line:ep15_0049
<<music_fade>>
<<jump Episode_15_Fire>>
===
title: Episode_15_Fire
---
<<Scene 24>>
<<ClotheOverride true 11>>
<<JuliusStyle 3>>
<<Music 3>>
<<Sound "waves">>
<<Actor 0 0>>
The fire spits sparks at the stars. Along the sand, people pair off, laughing, paper rustling. #line:ep15_0050
Whose hands does she want on the other side of her lantern? #line:ep15_0051
-> Yan's. He's at the edge of the light, as always. #line:ep15_0052
    <<AddActorSympathy 1 8>>
    <<trait 2 4>>
    <<Actor 1 5>>
    Yan: You left the warm part. #line:ep15_0056
    <<Emotion 1>>
    {$PlayerName}: You're in the cold part. Somebody has to come and get you. #line:ep15_0057
    <<Actor 1 1>>
    Yan: I like it here. Better angle on everyone. Worse angle on my toes. #line:ep15_0058
    <<Emotion 7>>
    {$PlayerName}: What did you write on yours? #line:ep15_0229
    <<Actor 1 9>>
    Yan: Tell you later. Maybe. If the light's right. #line:ep15_0230
    <<Actor 0 0>>
    They crouch at the fire's edge and hold the paper over the embers until it breathes and fills. #line:ep15_0059
    <<Cutscene 1 false>>
    <<ToGallery>>
    Her hands on one side, his on the other. Neither of them lets go first. #line:ep15_0060
    <<Scene 24>>
    <<Actor 1 7>>
    Yan: Out there. See the wheel? They're testing the lights for the Winter Fair. Every colour, every thirty seconds. #line:ep15_0061
    <<Actor 1 6>>
    Yan: I put the camera on the rock. Ten seconds. One of you I already took. This one's of us. If that's... #line:ep15_0062
    <<Emotion 6>>
    {$PlayerName}: It's fine, Yan. Come here. #line:ep15_0063
    <<Actor 0 0>>
    <<Sound "camera">>
    <<Cutscene 1 true>>
    <<ToGallery>>
    His arms come round her from behind, the lantern between them, the wheel turning gold far away over the water. #line:ep15_0064
    Ten seconds, it turns out, is a very long time. Neither of them opens their eyes for any of it. #line:ep15_0065
    <<Scene 24>>
    <<set $Price to 20>>
    Marco is starting the countdown by the fire. #line:ep15_0066
    -> Go back and let it go with everyone. #line:ep15_0067
        <<Actor 1 1>>
        Yan: Crowd shot. Fine. I'll allow it. Just this once. #line:ep15_0069
        <<Actor 1 7>>
        Yan: Seventy lanterns going up at once. I'd be an idiot to miss that from the back. #line:ep15_0231
        <<Emotion 2>>
        {$PlayerName}: You'd be an idiot either way. Come on. Into the warm part. #line:ep15_0232
    -> Walk it down to the water and send it up, just you two. #line:ep15_0068:buy_lantern_yan
        <<AddActorSympathy 1 6>>
        <<trait 11 5>>
        <<Actor 0 0>>
        <<Sound "waves">>
        The count fades behind them. At the water's edge the sand is hard and the sea is black and very quiet. #line:ep15_0070
        <<Actor 1 7>>
        Yan: Can I tell you what I wrote? You don't have to tell me yours. #line:ep15_0071
        <<Emotion 1>>
        {$PlayerName}: Tell me. #line:ep15_0072
        <<Actor 1 0>>
        Yan: "Stay." That's it. One word. It's not a wish for you. It's for me. I'm the one who leaves. #line:ep15_0073
        <<Actor 1 3>>
        Yan: I left Julius at seventeen. I left Iris at nineteen. I'm very good at it. Best in the city. #line:ep15_0074
        <<Emotion 7>>
        {$PlayerName}: And now? #line:ep15_0075
        <<Actor 1 6>>
        Yan: Now the gallery's offering me a show in the spring, and a girl's holding half my lantern. Bad time to be good at leaving. #line:ep15_0076
        <<Actor 0 0>>
        They let go together. The lantern lifts, tilts, finds the wind and goes out over the sea, the only one down here. #line:ep15_0077
        <<Actor 1 1>>
        Yan: No photo. Some things you just watch. #line:ep15_0078
        <<Emotion 1>>
        {$PlayerName}: Look at you. Not taking a picture. #line:ep15_0233
        <<Actor 1 6>>
        Yan: Don't. My hands are shaking. It's the cold. It's mostly the cold. #line:ep15_0234
-> Julius's. He's counting the lanterns, and pretending not to be cold. #line:ep15_0053
    <<AddActorSympathy 2 4>>
    <<trait 1 4>>
    <<Actor 2 5>>
    Julius: Me? I had assumed you'd be claimed within the minute. I had a speech prepared about being gracious. #line:ep15_0079
    <<Emotion 2>>
    {$PlayerName}: Save it for the fair. You're shivering. #line:ep15_0080
    <<Actor 2 7>>
    Julius: I am not shivering. I am vibrating at a frequency appropriate to the season. You, however, have no scarf. #line:ep15_0081
    <<Actor 2 1>>
    Julius: Allow me. You gave it back after the play. I am lending it again. Consider it a long-term loan, at no interest. #line:ep15_0082
    <<Props 14 "Put it on">>
    <<Actor 0 0>>
    It is warm from him, and smells faintly of cedar and printer ink. #line:ep15_0083
    <<Cutscene 1 false>>
    <<ToGallery>>
    They hold the lantern over the flames together until the paper swells. His hands are steadier than his voice. #line:ep15_0084
    <<Scene 24>>
    <<Actor 2 6>>
    Julius: I have never done this. Any of it. Beaches in November. Wishes. My father considers wishes a failure of planning. #line:ep15_0085
    <<Emotion 1>>
    {$PlayerName}: And you? #line:ep15_0086
    <<Actor 2 1>>
    Julius: I am beginning to consider planning a failure of wishes. It is a very disorientating winter. #line:ep15_0087
    <<Emotion 2>>
    {$PlayerName}: It suits you. Being disorientated. #line:ep15_0235
    <<Actor 2 9>>
    Julius: Please don't tell my father. He would have it audited. #line:ep15_0236
    <<set $Price to 20>>
    Marco is starting the countdown by the fire. #line:ep15_0088
    -> Go back and let it go with everyone. #line:ep15_0089
        <<Actor 2 1>>
        Julius: Quite right. A plan made with the street, launched with the street. I'm learning the vocabulary. #line:ep15_0091
        <<Actor 2 7>>
        Julius: Besides, thirty-nine of those lanterns are mine. I should like to see them off. Like a father at a station. #line:ep15_0237
        <<Emotion 2>>
        {$PlayerName}: Thirty-nine? You said you brought forty. #line:ep15_0238
        <<Actor 2 9>>
        Julius: The fortieth is in our hands. I am treating it as a joint venture. #line:ep15_0239
    -> Walk it down the beach and send it up, just you two. #line:ep15_0090:buy_lantern_julius
        <<AddActorSympathy 2 6>>
        <<trait 11 5>>
        <<Actor 0 0>>
        <<Sound "waves">>
        Past the last of the firelight the sand is white with frost, and the whole bay is lit up ahead of them. #line:ep15_0092
        <<Actor 2 7>>
        Julius: I wrote three drafts of my wish. The first was a five-year plan. The second was worse. It had a budget. #line:ep15_0093
        <<Emotion 2>>
        {$PlayerName}: And the third? #line:ep15_0094
        <<Actor 2 6>>
        Julius: The third says, "Ask." Just that. It is the hardest word I know. I have been practising it on you all autumn. #line:ep15_0095
        <<Actor 2 0>>
        Julius: So. May I hold your hands while we let this go? They will be on the lantern anyway. I am asking regardless. #line:ep15_0096
        <<Emotion 6>>
        {$PlayerName}: You may. #line:ep15_0097
        <<Actor 0 0>>
        Their lantern goes up alone from the dark end of the beach, far from the others, and neither of them says a clever thing. #line:ep15_0098
        <<Actor 2 1>>
        Julius: There. No contingency. I feel quite light-headed. #line:ep15_0099
        <<Emotion 2>>
        {$PlayerName}: That's the cold, Julius. You gave me your scarf. #line:ep15_0240
        <<Actor 2 6>>
        Julius: It is not the cold. I have examined the evidence. It is entirely you, and I find I don't mind at all. #line:ep15_0241
-> Henry's. He's guarding the fire with a bucket of sand and a dog. #line:ep15_0054
    <<AddActorSympathy 3 4>>
    <<trait 8 5>>
    <<Actor 3 5>>
    Henry: Oh! Me? Yes. Good. Sorry, I'll just... Pickle, sit. Pickle, the sand is not for you. Pickle. #line:ep15_0100
    <<Actor 3 6>>
    Henry: I checked, by the way. These ones are paper and bamboo, they burn out in ten minutes, and the wind's off the land. #line:ep15_0101
    <<Actor 3 1>>
    Henry: So they'll go out over the sea, not onto anyone's roof. (Yan's roof in particular. I did think of Yan's roof.) #line:ep15_0102
    <<Emotion 2>>
    {$PlayerName}: Henry. You did the fire risk assessment for a wish. #line:ep15_0103
    <<Actor 3 2>>
    Henry: I did the fire risk assessment for a wish. Yes. Hold your side. Steady. There. #line:ep15_0104
    <<Actor 0 0>>
    <<Cutscene 1 false>>
    <<ToGallery>>
    Two pairs of hands over the flames. The paper fills like a held breath. Pickle watches it, one ear up, deeply suspicious. #line:ep15_0105
    <<Scene 24>>
    <<Actor 3 5>>
    Henry: Pickle. No. It isn't a bird. It's a very large moth made of wishes. Leave it. #line:ep15_0242
    <<Emotion 2>>
    {$PlayerName}: He's on duty. Let him guard it. #line:ep15_0243
    <<Actor 3 7>>
    Henry: My grandfather used to say a wish is a seed you can't see. You don't dig it up every morning to check. #line:ep15_0106
    <<Emotion 7>>
    {$PlayerName}: Did he ever tell you what he wished for? #line:ep15_0244
    <<Actor 3 3>>
    Henry: Never. He said telling was the same as digging. I think it was the shop. I think it was always the shop. #line:ep15_0245
    <<set $Price to 20>>
    Marco is starting the countdown by the fire. #line:ep15_0107
    -> Go back and let it go with everyone. #line:ep15_0108
        <<Actor 3 1>>
        Henry: Good. Yes. Safety in numbers. And sand. Mostly sand. #line:ep15_0110
        <<Emotion 2>>
        {$PlayerName}: Bring the bucket, then. #line:ep15_0246
        <<Actor 3 2>>
        Henry: I'll bring the bucket. And the dog. The dog is the bucket's moral support. #line:ep15_0247
    -> Walk it down to the water and send it up, just you two. #line:ep15_0109:buy_lantern_henry
        <<AddActorSympathy 3 6>>
        <<trait 11 5>>
        <<Actor 0 0>>
        <<Sound "waves">>
        Pickle trots ahead of them into the dark, delighted with the sea, furious with the foam. #line:ep15_0111
        <<Actor 3 6>>
        Henry: I should say, since it's only us, I wrote your name on mine. Not as a wish about you. Nothing creepy. #line:ep15_0112
        <<Actor 3 3>>
        Henry: More a... thank you. Filed with the sky. For making me say things. I've said more things this autumn than in years. #line:ep15_0113
        <<Emotion 6>>
        {$PlayerName}: You're saying one now. #line:ep15_0114
        <<Actor 3 1>>
        Henry: I am! Out loud! Without a bracket! That's, hang on, that's a first. #line:ep15_0115
        <<Actor 0 0>>
        They let go together. The lantern drifts out over the waves, and Pickle barks at it, once, to make sure it knows. #line:ep15_0116
        <<Actor 3 2>>
        Henry: He's wishing it luck. Or threatening it. With Pickle the two are very close. #line:ep15_0117
        <<Actor 3 0>>
        Henry: Thank you for walking down here with me. Most people walk away from the man with the bucket. Politely, but away. #line:ep15_0248
        <<Emotion 1>>
        {$PlayerName}: Most people are wrong about the man with the bucket. #line:ep15_0249
        <<Actor 3 6>>
        Henry: I'm going to think about that sentence for about a week. Sorry. No. Not sorry. Just very pleased. #line:ep15_0250
-> Becca's. She's only got one glove, after all. #line:ep15_0055
    <<trait 10 5>>
    <<Actor 5 5>>
    Becca: Me? Over the three tall ones? You absolute sweetheart. I'm telling everyone. #line:ep15_0118
    <<Actor 5 2>>
    Becca: Marco! She picked me! Put it on the board! Under the specials! #line:ep15_0251
    <<Actor 7 1>>
    Marco: On the board it goes. Between the buns and the soup. A place of honour. #line:ep15_0252
    <<Actor 0 0>>
    They kneel at the fire's edge, one glove between two hands, and hold the paper up into the heat. #line:ep15_0253
    <<Cutscene 1 false>>
    <<ToGallery>>
    Her gloved hand and Becca's bare one, side by side over the fire, exactly like the cups they clinked on the first night. #line:ep15_0119
    <<Scene 24>>
    <<Actor 5 1>>
    Becca: Fourteen years. A horse skeleton, a professor, and now this. We're getting better at first nights. #line:ep15_0254
    <<Actor 5 3>>
    Becca: Can I tell you mine? "A laugh from a full room." And, underneath, very small: "Marco." Don't look at him. #line:ep15_0120
    <<Emotion 1>>
    {$PlayerName}: I'm not looking. I'm very deliberately looking at the sea. #line:ep15_0121
    <<Actor 5 2>>
    Becca: Good. You're the best. You're the best and you're looking at him, I can see you. #line:ep15_0122
    <<Actor 5 3>>
    Becca: His lease ends this winter. He still opens at six for the night nurses. Your mum, mostly. He's never once said a word about it. #line:ep15_0255
    <<Emotion 7>>
    {$PlayerName}: You could tell him. Tonight. Seventy lanterns, a bonfire, the sea. It's practically a stage set. #line:ep15_0256
    <<Actor 5 4>>
    Becca: That's the problem. Give me a stage and I do a bit. I'd do eight minutes on lanterns and never get to the point. #line:ep15_0257
    <<Actor 5 0>>
    Becca: After the meeting. If there's still a café to say it in. You've still got the letter? Don't answer. I know you have. #line:ep15_0258
    <<Emotion 1>>
    {$PlayerName}: Bottom of my bag. Under the receipts. It's a bit bent. #line:ep15_0259
    <<Actor 5 2>>
    Becca: Bent is good. Bent means it's been through something. I relate to it. #line:ep15_0260
    <<Actor 5 1>>
    Becca: There's a third line, by the way. On the back. It says you stay. Not for a man. For you. And a little bit for me. #line:ep15_0261
    <<Emotion 6>>
    {$PlayerName}: That's three wishes on one lantern, Becca. #line:ep15_0262
    <<Actor 5 2>>
    Becca: It's a big lantern. I wrote very small. The sky can squint. #line:ep15_0263
<<Actor 0 0>>
<<Sound "waves">>
<<Actor 7 2>>
Marco: Three! Two! One! #line:ep15_0123
<<Actor 0 0>>
All along the beach, seventy lanterns (forty of them Julius's) leave the sand at once and go out over the water like a slow gold tide. #line:ep15_0124
Nobody talks for a while. Even Pickle. #line:ep15_0125
<<Actor 8 7>>
Iris: That's the chorus. That's the one I couldn't write. It was just this, the whole time. #line:ep15_0126
<<Actor 7 3>>
Marco: Two years ago I stood on this beach alone, with one sparkler and the keys to an empty café. Look at it now. #line:ep15_0264
<<Actor 8 5>>
Iris: Marco. Are you crying? #line:ep15_0265
<<Actor 7 4>>
Marco: It is smoke. The smoke of seventy wishes. Very irritating to the eye. Nobody look at me. #line:ep15_0266
<<Actor 0 0>>
<<Emotion 1>>
Far out, one by one, the lights go out. By then the first flakes are falling into the fire. #line:ep15_0127
<<Actor 3 5>>
Henry: Snow! That's snow. First of the year. (The Met Office will call it sleet. The Met Office isn't here.) #line:ep15_0267
<<Actor 2 5>>
Julius: I should like it on record that I did not arrange this. #line:ep15_0268
<<Actor 1 9>>
Yan: Nobody thinks you arranged the weather, Jules. Your dad, maybe. Not you. #line:ep15_0269
<<Actor 0 0>>
<<Emotion 2>>
She tips her face up. Snow lands on her eyelashes, on the fire, on the whole of Linden Street standing on a beach in the dark, laughing. #line:ep15_0270
<<music_fade>>
<<jump Episode_15_Snow>>
===
title: Episode_15_Snow
---
<<Scene 29>>
<<ClotheOverride true 11>>
<<HenryStyle 3>>
<<Music 2>>
<<Sound "birds">>
<<Actor 0 0>>
In the morning Linden Street is white. Not a tidy white\: footprints, a dog's zigzag, a bike track that is certainly Yan's. #line:ep15_0128
Somebody has put up the Christmas tree outside the Half Moon overnight and leaned a ladder against it, unfinished. #line:ep15_0129
Under the tree, in his mustard jumper and no coat, Henry is waiting with something behind his back. #line:ep15_0130
<<Cutscene 2 false>>
<<ToGallery>>
He holds out a small parcel in brown paper. The grin on his face is the nervous kind, trying very hard to be the other kind. #line:ep15_0131
<<Scene 29>>
<<Actor 3 2>>
Henry: Morning! You're up. Good. I'm up. I've been up since six. I handed it in. #line:ep15_0132
<<Emotion 5>>
{$PlayerName}: The thesis? Henry! #line:ep15_0133
<<Actor 3 6>>
Henry: Nine o'clock this morning. The office opens at nine; I was there at twenty to. I read the noticeboard twice. #line:ep15_0134
<<Actor 3 1>>
Henry: Three hundred and twelve pages on the gardens nobody planned. (Forty of them on moss. I'm not sorry.) #line:ep15_0135
<<Emotion 1>>
{$PlayerName}: How does it feel? #line:ep15_0271
<<Actor 3 7>>
Henry: Light. Like putting down a bag I'd forgotten I was carrying. And then terrified, because the bag is in a building I can't get back into. #line:ep15_0272
<<Actor 3 2>>
Henry: The woman at the desk stamped it and said "Next." Six years, and "Next." I thanked her. Twice. Once for the stamp. #line:ep15_0273
<<Actor 3 7>>
Henry: And then I walked out and the street was white and I thought: I should give her the thing. Before I lose my nerve. #line:ep15_0136
<<Actor 3 6>>
Henry: It's small. It's very small. Open it. Or don't! You can open it later. No. Open it now, please, I'll die otherwise. #line:ep15_0137
<<Actor 0 0>>
<<Sound "gift">>
<<if $third_answer == "heights">>
    Inside, a tiny flower pressed flat under glass on a bookmark\: grey-white, furred, starred like a snowflake. #line:ep15_0138
    <<Actor 3 7>>
    Henry: Edelweiss. It grows at two thousand metres, on cliffs, in the wind, and it's about the size of your thumbnail. #line:ep15_0139
    <<Actor 3 6>>
    Henry: You told me in the library you're afraid of heights. So I thought: you never have to go up. I brought a bit of up down. #line:ep15_0140
    <<Actor 3 1>>
    Henry: It lives up there and it isn't brave about it. It just holds on. That's all courage is, apparently. Holding on, small. #line:ep15_0141
    <<Emotion 6>>
    {$PlayerName}: Two thousand metres, and it fits in a book. I'm going to keep it in whatever I'm reading. Always. #line:ep15_0274
<<elseif $third_answer == "silence">>
    Inside, a wind chime made of little brass tags, the old kind from the library's card drawers, each one stamped with a letter. #line:ep15_0142
    <<Actor 3 7>>
    Henry: They were throwing the catalogue drawers out. The tags spell things if you hang them right. Mostly they just ring. #line:ep15_0143
    <<Actor 3 6>>
    Henry: You told me in the library you're afraid of silence. The kind in an empty flat at night. So: for your window. #line:ep15_0144
    <<Actor 3 1>>
    Henry: The smallest draught and it says something. Your flat will never be entirely quiet again. Sorry. That's the point. #line:ep15_0145
    <<Emotion 6>>
    {$PlayerName}: It's ringing now. In the snow. It's saying... I think it's saying "H, E, L". It's trying, Henry. #line:ep15_0275
<<elseif $third_answer == "ordinary">>
    Inside, a daisy, pressed and framed no bigger than a matchbox, with a label in Henry's tiny careful handwriting. #line:ep15_0146
    <<Actor 3 7>>
    Henry: Bellis perennis. The most ordinary flower in Europe. It grows in every lawn and every crack in every pavement. #line:ep15_0147
    <<Actor 3 6>>
    Henry: You told me in the library you're afraid of being ordinary. So I looked up what it means, in Latin. The daisy's name. #line:ep15_0148
    <<Actor 3 1>>
    Henry: It means "pretty" and "everlasting". That's what ordinary means, botanically. I checked twice. I'd like you to have it. #line:ep15_0149
    <<Emotion 6>>
    {$PlayerName}: Pretty and everlasting. You checked twice. Of course you did. #line:ep15_0276
<<else>>
    Inside, a sprig of rosemary pressed flat under glass on a bookmark, still faintly green, still faintly smelling of it. #line:ep15_0150
    <<Actor 3 7>>
    Henry: Rosemary. For remembrance. That's Shakespeare, not me, I'd never be that neat about it. #line:ep15_0151
    <<Actor 3 6>>
    Henry: That night in the library you told me what you're afraid of. I remembered. I'll keep remembering, that's the idea. #line:ep15_0152
    <<Actor 3 1>>
    Henry: So you don't have to carry it by yourself. I'll hold a corner. Sorry, that's a lot for a bookmark. #line:ep15_0153
    <<Emotion 6>>
    {$PlayerName}: It's not too much. It's exactly the right size for a bookmark, Henry. #line:ep15_0277
<<endif>>
<<Actor 3 5>>
Henry: Sorry, I'm talking too much. I always do this. I've practised this bit and I'm still doing it. #line:ep15_0154
<<Emotion 6>>
Henry is apologising to the snow. #line:ep15_0155
-> Tell him to keep talking. She's listening. #line:ep15_0156
    <<AddActorSympathy 3 4>>
    <<trait 8 6>>
    <<Emotion 1>>
    {$PlayerName}: Don't stop. Tell me all of it. Every bracket. I've got all morning. #line:ep15_0159
    <<Actor 3 5>>
    Henry: Oh. Nobody ever says that. Usually people say "anyway" at this point, kindly. #line:ep15_0160
    <<Actor 3 2>>
    Henry: Right. Well. Then I'll tell you how I got the glass off my grandfather's old picture frames without breaking any. #line:ep15_0161
    <<Actor 3 1>>
    Henry: I broke four. It's a long story. It's a good one. #line:ep15_0162
    <<Emotion 2>>
    {$PlayerName}: Start with the first frame. Don't skip the brackets. #line:ep15_0278
-> Laugh, and tell him to breathe. #line:ep15_0157
    <<AddActorSympathy 3 2>>
    <<trait 6 4>>
    <<Emotion 2>>
    {$PlayerName}: Henry. Breathe. In. Out. You've just given someone a present and she loves it. #line:ep15_0163
    <<Actor 3 2>>
    Henry: Breathing. Yes. That's very good advice. I'd forgotten it was an option. #line:ep15_0164
    <<Emotion 1>>
    {$PlayerName}: It's always an option. Even on the morning you hand in a thesis. #line:ep15_0279
    <<Actor 3 1>>
    Henry: I held my breath from the office to this tree. Four hundred metres. I measured it once. Years ago. For no reason. #line:ep15_0280
    <<Actor 3 6>>
    Henry: (Don't tell anyone I measure things. Everyone knows. Don't tell them anyway.) #line:ep15_0281
-> Hug him before the next apology gets out. #line:ep15_0158
    <<AddActorSympathy 3 2>>
    <<trait 1 4>>
    <<Actor 0 0>>
    He goes quite still, then hugs her back, carefully, like she is something he might drop. #line:ep15_0165
    <<Actor 3 6>>
    Henry: Oh. Right. That's. Yes. That's much better than what I was going to say. #line:ep15_0166
    <<Emotion 1>>
    {$PlayerName}: Congratulations, Dr Okoro. #line:ep15_0282
    <<Actor 3 5>>
    Henry: Not doctor yet! There's the viva. They could still fail me on the moss. They'd be wrong, but they could. #line:ep15_0283
    <<Actor 3 1>>
    Henry: But thank you. I'm going to stand here one more minute, if that's all right. In case it happens again. #line:ep15_0284
<<Actor 0 0>>
<<Emotion 9>>
She takes a flat parcel out of her bag. She has carried it around for a week, waiting for the right moment. #line:ep15_0167
<<Props 12 "Give a gift">>
<<Actor 3 5>>
Henry: For me? You shouldn't have. I mean, you should, clearly, look at me, I'm delighted. What is it? #line:ep15_0168
<<Emotion 1>>
{$PlayerName}: A drawing. For the shop. The old sign's been peeling since before your grandfather's time. #line:ep15_0169
<<Actor 3 7>>
Henry: "Okoro and Grandson. Flowers, Plants, and Advice You Didn't Ask For." Oh. Oh, that's... that's him. That's us. #line:ep15_0170
<<Actor 3 8>>
Henry: Sorry. Snow in my eye. Both eyes. It's extraordinary snow. #line:ep15_0171
<<Actor 3 0>>
Henry: Can I tell you something else? Slowly. Marco wants someone from the street to stand up at the meeting. First, before the Group speaks. #line:ep15_0285
<<Actor 3 6>>
Henry: He asked me. And I didn't say yes straight away. I said I'd think about it. I've never said that to anyone in my life. #line:ep15_0286
<<Emotion 7>>
{$PlayerName}: And what are you thinking? #line:ep15_0287
<<Actor 3 7>>
Henry: That I might. That I'd like to. And that I'd like you to be in the room when I find out whether I can. #line:ep15_0288
<<Actor 0 0>>
Across the street, the Half Moon's shutters go up with a clatter and Marco waves a cinnamon bun at them like a flag. #line:ep15_0172
<<Actor 3 2>>
Henry: He's been doing that since seven. I think it means we're having a bun. I think we've no say in it at all. #line:ep15_0289
<<music_fade>>
<<jump Episode_15_Home>>
===
title: Episode_15_Home
---
<<Scene 8>>
<<ClotheOverride true 11>>
<<Music 3>>
<<Actor 0 0>>
<<Sound "door">>
Mum's living room is not too tidy any more. There is a second mug on the table, and a man's scarf on the hook. #line:ep15_0173
<<Actor 6 1>>
Mum: There you are. Sit. I've done a night and I'm making toast, and you're having some, and that's my clinical opinion. #line:ep15_0174
<<Actor 6 2>>
Mum: Daniel says hello. He also says my toast is a war crime. He's not wrong, but he's not allowed to say it. #line:ep15_0175
<<Emotion 2>>
{$PlayerName}: You look happy, Mum. #line:ep15_0176
<<Actor 6 5>>
Mum: Do I? Don't tell anyone. I have a reputation on the ward for being terrifying. #line:ep15_0177
<<Actor 6 0>>
Mum: I saw your lanterns, you know. From the ward window, at midnight. Seventy little lights going out over the sea. #line:ep15_0290
<<Actor 6 2>>
Mum: The night sister thought it was a plane in trouble. I said no, that's my daughter's street, making wishes. She made me sit down. #line:ep15_0291
<<Emotion 1>>
{$PlayerName}: You could have come. Marco would have found you a lantern. He'd have found you four. #line:ep15_0292
<<Actor 6 1>>
Mum: I was holding a very old man's hand while he told me about his wife. That was my lantern, love. It was a good one. #line:ep15_0293
<<Actor 6 0>>
Mum: I want to give you something. I've been carrying it around in my bag like a fool for a week. #line:ep15_0178
<<Actor 0 0>>
A small velvet box, worn pale at the corners. Inside, a thin gold ring with one tiny stone. #line:ep15_0179
<<Props 19 "Take it">>
<<Actor 6 3>>
Mum: It was your grandmother's. Then mine. I never wore it much. I was always too careful to know what I wanted. #line:ep15_0180
<<Actor 6 1>>
Mum: It's not for anyone, love. Don't look at me like that. It's not a hint. It's for when you know. Whatever you know. #line:ep15_0181
<<Actor 6 0>>
Mum: A job, a city, a person, yourself. When you know, you put it on. That's all. That's the whole instruction leaflet. #line:ep15_0182
<<Emotion 7>>
The box is very light, and heavier than anything she carried up the stairs on moving day. #line:ep15_0183
-> Hug her, and thank her. #line:ep15_0184
    <<trait 1 5>>
    <<Emotion 8>>
    {$PlayerName}: Thank you, Mum. For this. For the sign with my name spelled wrong. For all of it. #line:ep15_0187
    <<Actor 6 2>>
    Mum: Three ways! I spelled it three ways and you still got in the car. That's when I knew you'd be fine. #line:ep15_0188
    <<Actor 6 1>>
    Mum: Now let go, the toast is burning. No. Don't let go yet. The toast can burn. #line:ep15_0189
    <<Actor 0 0>>
    The toast burns. The smoke alarm thinks about it and, for once, decides not to get involved. #line:ep15_0294
    <<Actor 6 2>>
    Mum: Daniel can scrape it. He says scraping builds character. He has a great deal of character now. #line:ep15_0295
-> Tell her the truth\: she doesn't know yet. #line:ep15_0185
    <<trait 3 5>>
    <<Emotion 3>>
    {$PlayerName}: Mum, I don't know. Not about any of it. What if I never know? What if I'm careful my whole life too? #line:ep15_0190
    <<Actor 6 3>>
    Mum: Oh, love. You moved to a city where you knew one person, and you chose a street in front of a room full of strangers who laughed. #line:ep15_0191
    <<Actor 6 1>>
    Mum: You're not careful. You're thorough. It's different. I should know; I was the careful one. Keep it. You'll know. #line:ep15_0192
    <<Emotion 7>>
    {$PlayerName}: Thorough. #line:ep15_0296
    <<Actor 6 2>>
    Mum: It's what I write on the forms for my best student nurses. It's a compliment. The highest one I've got. Take it. #line:ep15_0297
-> Ask her when she knew. #line:ep15_0186
    <<trait 4 4>>
    <<trait 3 3>>
    <<Emotion 7>>
    {$PlayerName}: When did you know? About anything. About coming here. #line:ep15_0193
    <<Actor 6 0>>
    Mum: On the train. Halfway. I'd have got off at any station if the doors had opened on my side. They didn't. #line:ep15_0194
    <<Actor 6 2>>
    Mum: Sometimes knowing is just the doors staying shut long enough. Eat your toast. #line:ep15_0195
    <<Emotion 2>>
    {$PlayerName}: That's not how knowing works, Mum. That's how trains work. #line:ep15_0298
    <<Actor 6 1>>
    Mum: It's the same thing, most days. I've been at this longer than you. Toast. Now. #line:ep15_0299
<<Actor 0 0>>
<<Sound "message">>
<<Phone 1>>
Her phone buzzes on the arm of the sofa. Professor Grant, who never texts anyone. #line:ep15_0196
Professor Grant: The gallery is yours from Friday. Bring the street. All of it. Closer. #line:ep15_0197
<<Phone 0>>
<<Actor 6 5>>
Mum: Is that a boy? #line:ep15_0198
<<Emotion 2>>
{$PlayerName}: It's my professor. He's sixty. #line:ep15_0199
<<Actor 6 2>>
Mum: Then it's good news. Go on. Go and hang your street on a wall. #line:ep15_0200
<<Actor 6 1>>
Mum: And wear a hat. I've put a note in your coat pocket that says so. Don't argue with the note. #line:ep15_0300
<<Actor 0 0>>
<<Emotion 1>>
A week until the Winter Fair. She puts the ring in her pocket, and her hand stays on it all the way home. #line:ep15_0201
<<ClotheOverride false 0>>
<<music_fade>>
===
