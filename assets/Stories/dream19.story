title: Special_19
---
// The Night Train, 3 of 5: the train stops in the snow between stations; Henry walks back for her.
<<HenryStyle 2>>
<<Scene 29>>
<<Music 3>>
<<Actor 0 0>>
The train stops in the middle of Linden Street, between the Half Moon and the flower shop, as if the street had always had rails. #line:dream19_0001
Snow lies on everything. The shop signs wear little white hats. The street is so quiet she can hear the snow landing. #line:dream19_0002
<<Emotion 5>>
{$PlayerName}: Just one minute. I only want to see it. #line:dream19_0003
She steps down. The snow comes up over her shoes, soft and perfectly cold. #line:dream19_0004
<<Sound "door">>
Behind her, the doors close with a gentle sigh. When she turns around, the train is already leaving, its windows sliding away into the white. #line:dream19_0005
<<Emotion 5>>
{$PlayerName}: No. No, no. Wait! I've got a ticket! #line:dream19_0006
The last red light goes round the corner by the bridge. Then there's only the snow, and the street, and her. #line:dream19_0007
<<Emotion 3>>
{$PlayerName}: Brilliant. Stranded in my own dream. That has to be some kind of record. #line:dream19_0008
She waits. The snow keeps falling. Nobody comes, which is the worst part of any station. #line:dream19_0009
Then, far down the line, a small light comes bobbing along the rails towards her. A lantern, swinging. #line:dream19_0010
<<Sound "footsteps">>
<<Actor 3 5>>
Henry: There you are! Oh, thank goodness. Sorry. Hello. Are you cold? You must be cold. Sorry. Hello. #line:dream19_0011
He's in his green coat, snow in his curls, his glasses completely fogged, holding up a lantern that's older than both of them. #line:dream19_0012
<<Emotion 7>>
{$PlayerName}: Where did you get a lantern? On a night train? #line:dream19_0058
<<Actor 3 1>>
Henry: Lost Property. There's a whole carriage of it. This was on the shelf marked "Useful", which I think was a very small shelf. #line:dream19_0059
<<Emotion 5>>
{$PlayerName}: Henry? You were on the train? #line:dream19_0013
<<Actor 3 6>>
Henry: Third carriage, the one with the ferns. I saw you get off, and then I saw the doors close, and I thought, well. #line:dream19_0014
<<Actor 3 7>>
Henry: Nobody should be left at a station. So I got off at the next one and walked back. It isn't far. (It's four miles. It was lovely, actually.) #line:dream19_0015
-> "You walked four miles in the snow for me?" #line:dream19_0016
    <<Actor 3 6>>
    Henry: I'd have walked five. Please don't tell me it was too much. I've been practising not apologising the whole way. #line:dream19_0019
    <<Emotion 6>>
    {$PlayerName}: It wasn't too much. It was exactly enough. #line:dream19_0020
    <<Actor 3 5>>
    Henry: Exactly enough. Right. Good. I'm going to think about that for the next four miles, if that's all right. #line:dream19_0060
    <<Emotion 2>>
    {$PlayerName}: Only if you tell me what you think. Out loud. #line:dream19_0061
-> "I'd have been fine, you know. I'd have walked." #line:dream19_0017
    <<Actor 3 1>>
    Henry: Oh, I know. You'd have been fine. I just thought you might like company while you were being fine. #line:dream19_0021
    <<Emotion 1>>
    {$PlayerName}: All right. Company's allowed. #line:dream19_0022
    <<Actor 3 2>>
    Henry: Company's allowed. I'm going to have that embroidered on something. (Sorry. I embroider when I'm nervous. Pickle has four cushions.) #line:dream19_0062
    <<Emotion 2>>
    {$PlayerName}: Make it five. I'll want one. #line:dream19_0063
-> Throw a snowball at him. #line:dream19_0018
    It hits him on the shoulder and bursts into a cloud. He stands very still, then puts down the lantern, very carefully. #line:dream19_0023
    <<Actor 3 2>>
    Henry: Right. I'd like to point out that you started this. (I have a very good throwing arm. Pickle taught me.) #line:dream19_0024
    <<Emotion 2>>
    {$PlayerName}: Save it for the walk. It's four miles, isn't it? #line:dream19_0025
    <<Actor 3 9>>
    Henry: It is. And I'll be armed for every single one of them. Pickle would be so proud. #line:dream19_0064
<<Actor 3 7>>
Henry: Did you know snow is actually clear? Every flake is ice, and ice is see-through. It only looks white because of the light. Sorry. I read it on the way. #line:dream19_0026
<<Emotion 1>>
{$PlayerName}: Don't be sorry. I like it. It's a nice thing to know on a cold night. #line:dream19_0027
<<Actor 3 6>>
Henry: Would you like my gloves? I brought two pairs. (One pair is technically Pickle's. He chews them. They're clean, I promise. Mostly.) #line:dream19_0065
<<Emotion 2>>
{$PlayerName}: I'll take the pair that hasn't been chewed. #line:dream19_0066
<<Actor 3 2>>
Henry: They've both been chewed. Sorry. They're warm, though. Chewing doesn't affect warmth. I've checked. #line:dream19_0067
<<Actor 3 1>>
Henry: The next station is the flower shop. It's got a stove. Shall we? You can walk in my footprints, if you like. Or make your own. #line:dream19_0028
<<Emotion 9>>
{$PlayerName}: I'll make my own. Right next to yours. #line:dream19_0029
<<Actor 0 0>>
They set off between the rails, past the sleeping shops. The lantern makes a small warm room around them, and the room walks when they walk. #line:dream19_0068
<<music_fade>>
<<jump Special_19_Shop>>
===
title: Special_19_Shop
---
<<HenryStyle 2>>
<<Scene 22>>
<<Music 3>>
<<Actor 0 0>>
The flower shop is a waiting room tonight. A timetable hangs between the buckets, and every train on it is called "Later". #line:dream19_0030
The stove ticks. In the window, the winter roses have opened, white and green, as if it were spring. #line:dream19_0031
<<Actor 3 1>>
Henry: Hellebores. Christmas roses, people call them, though they're not roses at all. They flower in the snow, out of stubbornness. #line:dream19_0032
<<Actor 3 6>>
Henry: My grandfather said they were the only flower brave enough for January. Sorry. I always tell people that. Tea? #line:dream19_0033
<<Sound "glass_clink">>
He pours it from a thermos that seems to have no bottom. The cup warms her hands all the way up to her elbows. #line:dream19_0034
Pickle is asleep by the stove, curled into a comma, with a tiny stationmaster's cap over the one ear that stands up. #line:dream19_0069
<<Emotion 2>>
{$PlayerName}: Is Pickle the stationmaster? #line:dream19_0070
<<Actor 3 2>>
Henry: Acting stationmaster. He's very strict about biscuits and very relaxed about timetables. (Which is the right way round, if you ask me.) #line:dream19_0071
<<Emotion 1>>
{$PlayerName}: How long until the next train? #line:dream19_0035
<<Actor 3 7>>
Henry: It says "Later". (The timetables in dreams are very optimistic.) I think it comes when you're ready for it. #line:dream19_0036
<<Actor 3 3>>
Henry: Can I tell you something? People are always getting off at the wrong stations and saying they're fine. I do it all the time. #line:dream19_0037
<<Actor 3 7>>
Henry: I say yes to everyone, and then I'm standing somewhere in the snow on my own, telling myself it's fine, it's a nice view. #line:dream19_0038
<<Emotion 7>>
{$PlayerName}: So tonight you walked back for somebody else instead. #line:dream19_0039
<<Actor 3 6>>
Henry: Tonight I wanted to. That's different. That's the whole difference, actually. I only worked it out around mile three. #line:dream19_0040
<<Emotion 1>>
{$PlayerName}: What happened at mile three? #line:dream19_0072
<<Actor 3 7>>
Henry: A fox crossed the line, looked at me, and went on its way without apologising to anybody. I found it very inspiring. #line:dream19_0073
-> Ask him what he'd want, if someone walked back for him. #line:dream19_0041
    <<Actor 3 5>>
    Henry: Me? Oh. Nobody's ever asked me that. Give me a moment. I'm going to answer it properly. #line:dream19_0044
    <<Actor 3 7>>
    Henry: I'd want them to stay for the tea. Not to be polite. Just because they'd like to. #line:dream19_0045
    <<Emotion 1>>
    {$PlayerName}: Then I'm staying for the tea. Because I'd like to. #line:dream19_0046
    <<Actor 3 2>>
    Henry: Oh. Good. Then I'll put the kettle on again, for no reason at all, except that I'd like to. #line:dream19_0074
-> Tell him thank you, properly. #line:dream19_0042
    <<Emotion 6>>
    {$PlayerName}: Thank you, Henry. Not for the tea. For the walk. For coming back. #line:dream19_0047
    <<Actor 3 8>>
    Henry: You can't just say that to a man with fogged-up glasses. I can't see a thing, and now I can't see even more. #line:dream19_0048
    <<Actor 3 2>>
    Henry: You're welcome. That's all. You're very welcome. #line:dream19_0049
    <<Emotion 2>>
    {$PlayerName}: You say "sorry" all the time and "you're welcome" like it's a foreign language. #line:dream19_0075
-> Take his hand to warm it. #line:dream19_0043
    <<Emotion 6>>
    {$PlayerName}: Your hands are frozen. Give them here. May I? #line:dream19_0050
    <<Actor 3 5>>
    Henry: You may. Yes. You absolutely may. (Blood flow to the fingers drops in the cold. That's a fact. That is not why I'm blushing.) #line:dream19_0051
    <<Emotion 1>>
    {$PlayerName}: Better? #line:dream19_0076
    <<Actor 3 6>>
    Henry: Much better. Warmer. Entirely for scientific reasons. Please don't let go yet. (That isn't a fact either. That's just a wish.) #line:dream19_0077
<<Sound "footsteps">>
<<Actor 0 0>>
Outside, a whistle. The train is back, standing patiently at the shop door, with snow on its roof. #line:dream19_0052
<<Actor 3 1>>
Henry: Your train. It waited this time. I had a word with it. #line:dream19_0053
He screws the lid back on the thermos and tucks it into her coat pocket. It's still warm. It will be warm, he says, for the rest of the line. #line:dream19_0078
Her ticket is warm in her pocket. The WINTER square has a hole in it now, shaped like a six-pointed snowflake. #line:dream19_0054
<<Actor 3 7>>
Henry: Snowflakes always have six points. It's the one rule nature never breaks. Sorry. I'll see you at the next one. I promise. #line:dream19_0055
<<Emotion 7>>
{$PlayerName}: How do you know there's a next one? #line:dream19_0056
<<Actor 3 1>>
Henry: It's spring next. Everything comes back in spring. That's the point of it. #line:dream19_0057
<<Emotion 6>>
{$PlayerName}: Then I'll see you in spring, Henry. #line:dream19_0079
<<Actor 3 6>>
Henry: In spring. I'll be the one with petals on him. (Sorry. That's a terrible thing to promise. I'm keeping it anyway.) #line:dream19_0080
<<music_fade>>
===
