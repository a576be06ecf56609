title: ZuruDedadu_1
---
// Zuru Dedadu 1: Iris sings at the Night Owl and forgets the words. Told from Iris's side.
<<IrisStyle 1>>
<<Scene 3>>
<<Music 2>>
<<Actor 0 0>>
<<Sound "cafe">>
Four hours before her set, Iris is at the end of the Half Moon's counter, writing her set list on a napkin for the third time. #line:zuru1_0001
<<Actor 8 7>>
Iris: Six songs. No, five. Five's a good number. Nobody ever walked out of a bar halfway through five songs. #line:zuru1_0002
<<Actor 8 3>>
Iris: Except that man in March. But he had a train to catch. I'm choosing to believe that he had a train to catch. #line:zuru1_0003
<<Actor 7 1>>
Marco: Espresso. Double. For the artist, on the house. Drink it slowly. Coffee should be listened to, like music. #line:zuru1_0004
<<Actor 8 1>>
Iris: Marco, you say that about everything you make. #line:zuru1_0005
<<Actor 7 2>>
Marco: Because it's true about everything I make. Except the cinnamon buns. The cinnamon buns are jazz. Nobody understands them. #line:zuru1_0006
<<Emotion 2>>
{$PlayerName}: I've had one. It was more of an experimental piece. #line:zuru1_0058
<<Actor 7 4>>
Marco: Experimental! You hear that, Iris? A few weeks behind my counter, and already she's a critic. #line:zuru1_0059
She laughs, and her hands stop shaking for a moment. Just a moment. They start again when she picks up the cup. #line:zuru1_0007
<<Actor 8 6>>
Iris: There's a new song tonight. First time I've ever played it. I wrote it on the night bus, so I don't know if it works standing still. #line:zuru1_0008
<<Emotion 1>>
{$PlayerName}: It'll work. I heard you humming it through the kitchen door all week. #line:zuru1_0009
Iris likes the new girl behind the counter. She looks at people like she's taking notes, and she's always kind about what she's written down. #line:zuru1_0010
<<Actor 8 5>>
Iris: You heard that? Oh, no. Was it awful? Be honest. No, lie. No, be honest. #line:zuru1_0011
<<Emotion 2>>
{$PlayerName}: It was good. Marco hummed it back at the milk jug. #line:zuru1_0012
<<Actor 7 4>>
Marco: I did not hum. I was correcting the steam. The steam was flat. #line:zuru1_0013
<<Actor 7 1>>
Marco: I close at seven tonight. At seven o'clock and one minute, I'm a member of the audience. Front table. I've been practising my clapping. #line:zuru1_0014
<<Actor 8 2>>
Iris: You've been practising your clapping? #line:zuru1_0060
<<Actor 7 1>>
Marco: In the mirror. Short, then long, then one "brava" at the end. Not too loud. A man must keep his dignity. #line:zuru1_0061
<<Actor 8 6>>
Iris: You don't have to come. #line:zuru1_0015
<<Actor 7 0>>
Marco: I know I don't. That's why it counts. #line:zuru1_0016
Iris looks down at her napkin. Under the five songs, without noticing, she has written something she wrote when she was seven. Zuru dedadu. #line:zuru1_0017
She folds the napkin in half, then in half again, and puts it in her pocket, nonsense and all. #line:zuru1_0062
<<music_fade>>
<<jump ZuruDedadu_1_Stage>>
===
title: ZuruDedadu_1_Stage
---
<<IrisStyle 2>>
<<Scene 16>>
<<Music 3>>
<<Actor 0 0>>
The Night Owl at nine o'clock. Forty people, low lights, glasses clinking, and one spotlight that smells faintly of dust. #line:zuru1_0018
<<Actor 8 0>>
Iris: Hi. I'm Iris. This next one's new. Be gentle with it. It's only a week old, and it's never been out at night before. #line:zuru1_0019
Two songs in, the room is hers. Marco at the front table, clapping exactly as he practised. Becca at the bar, whistling. #line:zuru1_0020
At the back, in the dark, someone in a leather jacket leans on the wall. Yan. He never sits down at gigs. #line:zuru1_0021
Iris knows where he is without looking. She has always known where Yan is in a room. It's usually near the door. #line:zuru1_0063
<<CutsceneIM 1>>
She closes her eyes for the new song. That's how she always does it. If she can't see them, they can't see her. #line:zuru1_0022
The first verse comes out right. The second verse comes out right. Then she reaches for the third verse, and there's nothing there at all. #line:zuru1_0023
Not a word. Just the guitar, still going, politely, as if it hadn't noticed. #line:zuru1_0024
Iris: Oh. Oh, hang on. #line:zuru1_0025
Forty people wait. The silence gets so big that she can hear the ice melting in someone's glass. #line:zuru1_0026
Somewhere near the bar, a stool creaks. Nobody breathes. #line:zuru1_0064
-> Sing the first thing that comes, the chorus she made up at seven. #line:zuru1_0027
    Iris: Zuru dedadu. Zuru dedadu, dedadu-dey. #line:zuru1_0030
    It's nonsense. It's pure nonsense. But it fits the chords as if it had been waiting twenty years for them. #line:zuru1_0031
    Her face goes hot. Her hands keep going. The guitar, at least, believes in her. #line:zuru1_0065
-> Tell the room the truth. #line:zuru1_0028
    Iris: Right. Confession time. I've forgotten my own words. I wrote this song on a bus, and I think I left the third verse on it. #line:zuru1_0032
    A laugh goes round the room. A warm laugh, not a cruel one. Someone shouts "Sing anything!" #line:zuru1_0033
    Iris: Anything? All right. You asked for it. Zuru dedadu. Zuru dedadu, dedadu-dey. #line:zuru1_0034
-> Laugh, and keep playing until something comes. #line:zuru1_0029
    She laughs into the microphone, and she keeps on strumming. The chords go round once, then twice. #line:zuru1_0035
    On the third time round, her mouth finds the words before her head does. Not the right ones. Older ones. #line:zuru1_0036
    Iris: Zuru dedadu. Zuru dedadu, dedadu-dey. #line:zuru1_0037
She sings it again. On the third time, someone at the bar joins in. Becca, obviously. Then the table by the door. #line:zuru1_0038
By the last chorus, the whole Night Owl is singing nonsense with her, forty people, and Marco is the loudest of them all. #line:zuru1_0039
Iris: Zuru dedadu! Thank you! I have no idea what that means! Good night! #line:zuru1_0040
<<Sound "applause">>
The applause goes on long enough that she has to bow twice, and she has never in her life learnt how to bow. #line:zuru1_0066
<<music_fade>>
<<jump ZuruDedadu_1_Bar>>
===
title: ZuruDedadu_1_Bar
---
<<IrisStyle 2>>
<<Scene 16>>
<<Music 4>>
<<Actor 5 2>>
Becca: That was the best thing I've ever seen in this bar! And I once saw a man eat a whole lemon, skin and all! #line:zuru1_0041
<<Actor 8 3>>
Iris: I forgot the words, Becca. My own words. On a song I wrote myself. #line:zuru1_0042
<<Actor 5 1>>
Becca: And then you made forty people sing gibberish with you. That's not forgetting the words. That's a cult. #line:zuru1_0043
<<Actor 8 2>>
Iris: A cult. Wonderful. I'll need robes. #line:zuru1_0067
<<Actor 5 2>>
Becca: Yellow ones. You can borrow a jumper. I've got eleven. #line:zuru1_0068
<<Actor 1 9>>
Yan: Zuru dedadu. Haven't heard that in a while. #line:zuru1_0044
<<Actor 8 5>>
Iris: You came. You never come to gigs. #line:zuru1_0045
<<Actor 1 1>>
Yan: I was at the back. I don't count at the back. Good light, though, when you went off script. Best bit of the night. #line:zuru1_0046
He goes, the way he always goes, before anyone can say goodbye. Iris is used to it. It stings a little bit less every year. #line:zuru1_0047
<<Actor 7 1>>
Marco: Signorina. For the artist. I saved the last one. Nobody else deserved it. #line:zuru1_0048
He puts down a cinnamon bun on a napkin. It's slightly burnt. It's the best thing she's ever seen. #line:zuru1_0049
<<Actor 8 2>>
Iris: Marco, it's burnt. #line:zuru1_0069
<<Actor 7 1>>
Marco: It's caramelised. In this light, they look exactly the same. #line:zuru1_0070
<<Actor 7 0>>
Marco: Tell me one thing, though. Zuru dedadu. What does it mean? #line:zuru1_0050
-> "Nothing. I made it up when I was seven." #line:zuru1_0051
    <<Actor 8 1>>
    Iris: Nothing. I was seven. I wanted a word for something, and I didn't know what the something was yet. #line:zuru1_0053
    <<Actor 7 1>>
    Marco: Then it's waiting. A word that's waiting is a very good word. #line:zuru1_0054
    <<Actor 8 7>>
    Iris: Waiting for what, though? #line:zuru1_0071
    <<Actor 7 0>>
    Marco: For you to find out. Don't rush it. Good words are like good dough. They need time to rise. #line:zuru1_0072
-> "I'll tell you when I know." #line:zuru1_0052
    <<Actor 8 6>>
    Iris: I'll tell you when I know. I've been trying to work it out for twenty years. #line:zuru1_0055
    <<Actor 7 2>>
    Marco: Then I'll wait for the answer. I'm very patient. I once waited for a croissant for three days. #line:zuru1_0056
    <<Actor 8 2>>
    Iris: Three days? For one croissant? #line:zuru1_0073
    <<Actor 7 2>>
    Marco: It was a very good croissant. In Bologna. I'd wait for it again tomorrow. #line:zuru1_0074
<<Actor 8 7>>
Iris walks home with the burnt bun in her pocket and the nonsense going round in her head, and for the first time it sounds almost like words. #line:zuru1_0057
<<music_fade>>
===
