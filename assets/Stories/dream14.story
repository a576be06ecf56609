title: Special_14
---
// Dream 14: The Gallery of Us. Yan's first show, and every picture on the walls is of her.
<<Scene 21>>
<<Music 3>>
<<JuliusStyle 1>>
<<IrisStyle 1>>
<<YanStyle 3>>
<<HenryStyle 3>>
<<Sound "applause">>
<<Actor 0 0>>
The gallery is full. White walls, warm lights, people holding small glasses and standing at the careful distance people stand at from art. #line:dream14_0001
On the wall by the door, in black letters, the title of the show\: LINDEN STREET, AFTER DARK. Photographs by Yan. And underneath, smaller\: and everything in them. #line:dream14_0002
She walks in, and stops. Every photograph on every wall is of her. #line:dream14_0003
Her in the lit window of the Half Moon at closing, chin on her hand. Her at the bus stop in the rain, laughing at nothing. Her in the library, asleep on a book. #line:dream14_0004
Her on the pier at sunset, hair everywhere, shouting something at the sea. She doesn't remember the sea shouting back, but in the photograph it clearly is. #line:dream14_0005
<<Emotion 5>>
{$PlayerName}: That's me. That's me. That's — when did he take that? I was in my pyjamas. #line:dream14_0006
<<Actor 9 0>>
Professor Grant: Ah. The subject. Good evening. I have been standing in front of the pyjamas for some time. The composition is excellent. The pyjamas are a choice. #line:dream14_0007
<<Emotion 6>>
{$PlayerName}: Professor, please don't look at the pyjamas. #line:dream14_0008
<<Actor 9 1>>
Professor Grant: I look at everything. It is my job. He has looked closer than anyone in my class. I shall say so. Not to him. He would become impossible. #line:dream14_0009
<<Actor 2 9>>
Julius: I came to be unkind about it and I find I cannot. It is irritatingly good. He has made Linden Street look like somewhere worth saving. Which, I suppose, it is. #line:dream14_0010
<<Actor 2 7>>
Julius: He is hiding behind the pillar, by the way. He has been there since seven. He thinks the pillar makes him invisible. It makes him a man behind a pillar. #line:dream14_0011
<<Actor 3 5>>
Henry: I've been round three times. There's one of you passing Pickle a sausage roll through the library window. I didn't know anyone saw that. (He's not allowed sausage rolls.) #line:dream14_0012
<<Emotion 6>>
{$PlayerName}: He begged. #line:dream14_0013
<<Actor 3 1>>
Henry: He always begs. You're the only one who ever says yes. He's mentioned it. #line:dream14_0014
<<Actor 6 1>>
Mum: I'm buying the one of you on the platform, the night you arrived. Look how tired you are. Look how brave. I'm crying a bit. Don't look. #line:dream14_0015
<<Emotion 8>>
{$PlayerName}: Mum. You're not supposed to be here. You're on nights. #line:dream14_0016
<<Actor 6 2>>
Mum: I swapped. I always swap for the important ones. #line:dream14_0017
<<Actor 0 0>>
Some of the photographs are of things she has not done yet. Her in the snow under a Christmas tree. Her on a Ferris wheel. Her, much older, laughing at a kitchen table. #line:dream14_0018
The pictures move, very slightly, when she isn't looking straight at them, like memories that haven't decided yet. #line:dream14_0019
<<Emotion 7>>
{$PlayerName}: Some of these haven't happened. That one's in the snow. It hasn't snowed yet. #line:dream14_0020
<<Actor 9 1>>
Professor Grant: Then he has looked ahead as well as closer. Unusual. Irritating. I shall allow it. #line:dream14_0021
Which photograph does she stop in front of? #line:dream14_0022
-> The café window at closing. #line:dream14_0023
    <<Emotion 7>>
    She stops in front of the café window. In it she is tired, happy, and looking not at the camera but out at the street, as if she's already in love with it. #line:dream14_0026
    <<Emotion 1>>
    {$PlayerName}: That was my first week. I didn't know anyone. And he made it look like I already belonged. #line:dream14_0027
    <<Actor 2 1>>
    Julius: He has a gift for making people look as if they belong. It is deeply annoying. I have been trying to do it with buildings for years. #line:dream14_0028
-> The one where she's laughing with Becca. #line:dream14_0024
    <<Emotion 2>>
    She stops at the one where she and Becca are laughing so hard they are holding each other up, in the street, under a lamp. #line:dream14_0029
    <<Actor 5 2>>
    Becca: That's us! That's my best side! That's my only side! He's captured my only side! #line:dream14_0030
    <<Emotion 2>>
    {$PlayerName}: You look like you're about to fall over. #line:dream14_0031
    <<Actor 5 1>>
    Becca: I was! You caught me! And he caught us catching each other. That's friendship. That's art. That's going on my fridge. #line:dream14_0032
-> The empty frame at the end of the room. #line:dream14_0025
    <<Emotion 7>>
    At the very end of the room there is a frame with nothing in it, just white, and a card beside it that says\: Not taken yet. #line:dream14_0033
    <<Emotion 5>>
    {$PlayerName}: He left one empty. Why would he leave one empty? #line:dream14_0034
    <<Actor 9 0>>
    Professor Grant: Either a very confident artist or an unfinished one. In my experience, those are frequently the same person. #line:dream14_0035
<<Actor 0 0>>
Behind her, a pillar clears its throat. #line:dream14_0036
<<CutsceneSp 14>>
Yan steps out from behind it, in his good jacket, looking at her and then at the floor and then at her again, more nervous than she has ever seen him. #line:dream14_0037
Yan: Hey. So. This is the show. Surprise. You're in it. A bit. Mostly. Completely. #line:dream14_0038
<<Emotion 2>>
{$PlayerName}: How long have you been behind that pillar? #line:dream14_0039
Yan: Since seven. Julius told you. He tells everyone everything eventually and then denies it. #line:dream14_0040
<<Emotion 7>>
{$PlayerName}: Why didn't you tell me? About the show? About the pictures? #line:dream14_0041
Yan: I tried. Four times. Once on the roof, once at the café, twice by text. I wrote "hey", and then I deleted "hey". #line:dream14_0042
Yan: "Hey" is a very big word. People don't respect "hey". #line:dream14_0043
<<Emotion 6>>
{$PlayerName}: Yan, they're all of me. #line:dream14_0044
Yan: Yeah. I noticed that too. About halfway through printing. I went back through everything from the summer, and you were in all the good light. Every time. #line:dream14_0045
Yan: I didn't mean to. You just kept standing in the right place. I kept telling you to move. You kept not moving. It was the best thing that ever happened to my camera. #line:dream14_0046
<<Scene 21>>
<<Actor 1 7>>
Yan: I should've asked. First. Before all of this went on a wall. You told me that once. Ask first. I remembered. Just a bit late. #line:dream14_0047
How does she answer? #line:dream14_0048
-> "Next time, ask. This time, I love it." #line:dream14_0049
    <<Emotion 1>>
    {$PlayerName}: Next time, ask me. This time I'll let you off, because it's beautiful. And because you look like you might faint. #line:dream14_0052
    <<Actor 1 2>>
    Yan: I might faint. I've never been this close to fainting. Rooftops are fine. This is worse. Thank you. #line:dream14_0053
-> "Give me the camera. It's your turn." #line:dream14_0050
    <<Emotion 9>>
    {$PlayerName}: Give me your camera. Go on. You've had me in front of it all summer. Your turn. #line:dream14_0054
    <<Actor 1 5>>
    Yan: Me? No. I'm the one behind it. That's the rule. That's the whole — #line:dream14_0055
    <<Emotion 2>>
    {$PlayerName}: Rule two. I just made it up. #line:dream14_0056
    <<Actor 1 6>>
    Yan: That's my line. Fine. Fine. Quick. Before I change my mind and get back behind the pillar. #line:dream14_0057
-> "Put your name next to mine. Same size." #line:dream14_0051
    <<Emotion 7>>
    {$PlayerName}: Change the card. Put my name beside yours. Same size. I was in every one of them; I want to be in the title too. #line:dream14_0058
    <<Actor 1 1>>
    Yan: Same size. Deal. I'll measure. I'll make yours a millimetre bigger and pretend it was a mistake. #line:dream14_0059
<<Sound "camera">>
<<Actor 0 0>>
There is a flash, bright white, and the empty frame at the end of the room is empty no longer. #line:dream14_0060
In it, for anyone to see\: the two of them, in the middle of the gallery, in the good light, slightly blurred, both laughing, neither of them looking at the camera. #line:dream14_0061
<<Actor 9 0>>
Professor Grant: Now that. That is the portrait. I have nothing to add. Note the date: I had nothing to add. #line:dream14_0062
<<Actor 2 2>>
Julius: He has nothing to add! Somebody fetch a photographer. Ah. We have one. He's busy. #line:dream14_0063
<<Actor 8 2>>
Iris: Now that one's a hit. Print it big. Put it in the window. I want a copy for the album cover, and I'm not asking, I'm telling, he owes me. #line:dream14_0064
<<Emotion 2>>
{$PlayerName}: Iris, you're not even in it. #line:dream14_0065
<<Actor 8 1>>
Iris: Top left, reflected in the window. I'm in every photo in this city, if you look. It's a gift. Also a curse. #line:dream14_0066
<<Actor 1 6>>
Yan: Gallery of us. That's what the title should've said. Not "after dark". There's nothing dark in here at all. #line:dream14_0067
<<Emotion 1>>
{$PlayerName}: Yan — #line:dream14_0068
<<Actor 0 0>>
The flash doesn't fade. It stays, and grows, and fills every frame on every wall, white, warm, like a morning coming in through thin curtains. #line:dream14_0069
<<Scene 19>>
<<Music 2>>
Her room. Morning. A strip of sun across the bed, the exact colour of the gallery lights. #line:dream14_0070
<<Emotion 2>>
{$PlayerName}: A dream. A whole gallery of me. That's the most embarrassing and the nicest dream I've ever had. Both at once. #line:dream14_0071
<<Emotion 6>>
On her phone, one message, sent at four in the morning from a roof across the street\: a photo of her lit window, and under it, for the first time, "ok to keep this one?" #line:dream14_0072
<<music_fade>>
===
