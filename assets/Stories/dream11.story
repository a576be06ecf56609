title: Special_11
---
// Dream 11: Mirror, Mirror. The wardrobe mirror shows three futures; its figure turns from one man into the next.
<<Scene 20>>
<<Music 3>>
<<YanStyle 3>>
<<JuliusStyle 3>>
<<HenryStyle 3>>
<<Actor 0 0>>
Late at night, in front of the wardrobe mirror, she is choosing what to wear tomorrow. Tomorrow seems very important, though she cannot remember why. #line:dream11_0001
The mirror is taller than it was this morning. Its frame has grown little carved leaves. One of them, she is almost sure, just moved. #line:dream11_0002
<<Emotion 7>>
{$PlayerName}: Tomorrow. What's tomorrow? Why can't I remember? #line:dream11_0003
The carved leaves rustle, as though they know perfectly well and have been told not to say. #line:dream11_0004
What does she hold up against herself? #line:dream11_0005
-> The red dress, the one for a gala she hasn't been invited to yet. #line:dream11_0006
    <<ClotheOverride true 13>>
    <<Emotion 6>>
    {$PlayerName}: Too much. Definitely too much. For what? For a Tuesday? #line:dream11_0009
    The carved leaves of the frame quiver, in what is clearly approval. #line:dream11_0010
-> The turtleneck and the camel trousers, for a winter that hasn't come. #line:dream11_0007
    <<ClotheOverride true 11>>
    <<Emotion 7>>
    {$PlayerName}: Sensible. Warm. Very "I have my life in order". Nobody needs to know. #line:dream11_0011
    The carved leaves droop, very slightly, with what is clearly boredom. #line:dream11_0012
-> The big soft jumper that somehow smells of roses and old books. #line:dream11_0008
    <<ClotheOverride true 6>>
    <<Emotion 1>>
    {$PlayerName}: Where did this come from? It isn't mine. It's lovely, though. It's like wearing a hug. #line:dream11_0013
    The carved leaves curl up cosily, like the paws of a cat by a fire. #line:dream11_0014
<<Sound "dress">>
<<Actor 4 1>>
In the glass, she looks back at herself. Then her reflection raises one eyebrow, which is a thing she has never once been able to do. #line:dream11_0015
<<Emotion 5>>
{$PlayerName}: Stop that. You're meant to copy me. #line:dream11_0016
The reflection mouths something. She leans closer to read it. It is, unmistakably\: "nice outfit". #line:dream11_0017
<<Emotion 4>>
{$PlayerName}: Thank you. I think. Are you being sarcastic? You look exactly like me when I'm being sarcastic. #line:dream11_0018
<<Actor 4 9>>
The reflection shrugs, smugly, and taps the inside of the glass twice, like someone knocking to be let out. The surface ripples. #line:dream11_0019
<<Emotion 7>>
{$PlayerName}: Hello? Is somebody in there? #line:dream11_0020
<<Morph 1 6 1>>
And the figure in the glass is not her any more. It is Yan, in a dark suit that fits him badly on purpose, standing in a white room hung with photographs. #line:dream11_0021
Yan: Spring. The gallery. My name on the wall. Yours next to it, same size. I measured. #line:dream11_0022
<<Emotion 5>>
{$PlayerName}: Yan? What are you doing in my mirror? #line:dream11_0023
<<Actor 1 1>>
Yan: Being the future. One of them. Don't get used to the suit. I'll be back in the hoodie by nine. #line:dream11_0024
<<Emotion 6>>
{$PlayerName}: Same size? You measured the letters? #line:dream11_0025
<<Actor 1 9>>
Yan: Twice. Yours came out a millimetre bigger. I left it. #line:dream11_0026
<<Actor 1 7>>
Yan: In this one I stayed. Didn't run. Turns out staying's just leaving, very slowly, in the wrong direction. I got good at it. #line:dream11_0027
<<Morph 2 1 1>>
The glass ripples again, and Yan's shoulders turn into a camel coat and a scarf, and his grin becomes a far more careful smile. #line:dream11_0028
Julius: A theatre. Opening night of the second play. The first one was about two boys who stopped being friends. This one is about them starting again. #line:dream11_0029
<<Emotion 7>>
{$PlayerName}: You look like someone who's just been asked something difficult. #line:dream11_0030
<<Actor 2 1>>
Julius: I have been. By you. Repeatedly, over many years. It agrees with me. #line:dream11_0031
<<Actor 2 6>>
Julius: In this future I asked you before I booked anything. Every single thing. The table, the car, the contingency. It was excruciating. I recommend it. #line:dream11_0032
<<Emotion 2>>
{$PlayerName}: You asked? About everything? #line:dream11_0033
<<Actor 2 9>>
Julius: I even asked about the contingency. You said no to the contingency. We had a wonderful time without it. I have not recovered. #line:dream11_0034
<<Morph 3 2 1>>
Ripples, again, and the coat softens into a mustard jumper, and the careful smile into a wide, slightly worried one, with glasses. #line:dream11_0035
Henry: The shop's got a new sign! Okoro and Grandson. The painter suggested it, and I said yes, and for once I meant the yes. #line:dream11_0036
<<Actor 3 1>>
Henry: Pickle's adopted. Properly. Papers and everything. He ate the first set. And I said no to three people this week. Out loud. I practised on this mirror, actually. #line:dream11_0037
<<Emotion 2>>
{$PlayerName}: You practised on my mirror? #line:dream11_0038
<<Actor 3 5>>
Henry: It's a very good listener. It never interrupts. You interrupt, a bit. I like that better, actually. #line:dream11_0039
<<Actor 3 6>>
Henry: In this one I asked you out first. Without apologising once. Well. Once. A small one. It hardly counted. #line:dream11_0040
<<Emotion 7>>
{$PlayerName}: Three futures. And I haven't even chosen a dress for tomorrow. #line:dream11_0041
<<Actor 0 0>>
The three of them seem to be in the glass at once now, like reflections in a shop window at night, each one waiting politely for her to look. #line:dream11_0042
Which future does she ask the mirror to show her? #line:dream11_0043
-> Yan's gallery in the spring. #line:dream11_0044
    <<Morph 1 1 1>>
    Yan: Good choice. Best light in the city, that room. Mostly because you're in it. #line:dream11_0048
    <<Emotion 6>>
    {$PlayerName}: Show me the pictures. I want to see what you saw. #line:dream11_0049
    <<Actor 1 6>>
    Yan: Every one of them's you, looking at the street. Not at me. I liked that. It's why they're good. #line:dream11_0050
-> Julius's opening night. #line:dream11_0045
    <<Morph 2 2 1>>
    Julius: How flattering. I shall pretend to be calm about it. Observe me: calm. #line:dream11_0051
    <<Emotion 2>>
    {$PlayerName}: Show me the theatre. And the part where you asked. #line:dream11_0052
    <<Actor 2 1>>
    Julius: The part where I asked is all of it. It is, I am told, a very long play. #line:dream11_0053
-> Henry's shop with the new sign. #line:dream11_0046
    <<Morph 3 1 1>>
    Henry: Oh! Me? Really? Sorry — not sorry. I'm not sorry. I'm pleased. I'm allowed to be pleased. #line:dream11_0054
    <<Emotion 1>>
    {$PlayerName}: Show me the shop. And Pickle eating the paperwork. #line:dream11_0055
    <<Actor 3 2>>
    Henry: He's eating it now. In the future. He eats it every future. It's his one consistent hobby. #line:dream11_0056
-> Her own. Just hers. #line:dream11_0047
    <<Morph 4 9 1>>
    Her reflection comes back, and for the first time all night it looks pleased with her. #line:dream11_0057
    <<Emotion 9>>
    {$PlayerName}: Not theirs. Mine. What do I look like, later? #line:dream11_0058
<<Morph 4 1 1>>
The glass settles, and it shows her\: just her, a little older, a camera on a strap round her neck, a pencil behind her ear, a key ring with a heart on it. #line:dream11_0059
Whichever future the mirror shows, she sees it now\: her own work is in it too, somewhere in a corner. It always was. #line:dream11_0060
<<Emotion 7>>
{$PlayerName}: Every one of them had me in it. Doing my own thing. Not waiting in the background. #line:dream11_0061
<<Emotion 1>>
{$PlayerName}: Good. I'd have hated a future where I was only the frame. #line:dream11_0062
From somewhere deep in the glass come three voices at once, not quite in time with each other. #line:dream11_0063
Yan: Obviously. #line:dream11_0064
Julius: Naturally. #line:dream11_0065
Henry: Oh, absolutely. Sorry. Yes. #line:dream11_0066
<<Actor 4 2>>
Her reflection laughs, without a sound, and raises both eyebrows at once, like a teacher who has been waiting for a student to get the answer. #line:dream11_0067
<<Emotion 5>>
{$PlayerName}: Wait. It raised one eyebrow before. I can't do that. A reflection can't do what I can't, unless — #line:dream11_0068
<<Actor 0 0>>
The carved leaves of the frame rustle, as if they are laughing too, and the glass goes white, like a window when a light comes on. #line:dream11_0069
<<ClotheOverride false 0>>
<<Scene 19>>
<<Music 2>>
Her room. Morning. The wardrobe door has swung open in the night, and the ordinary mirror inside it is ordinary, and far too small for anyone but her. #line:dream11_0070
<<Emotion 2>>
{$PlayerName}: A dream. Three futures and a cheeky reflection. I'm not telling anyone. Especially not the mirror. #line:dream11_0071
<<Emotion 1>>
<<Emotion 6>>
{$PlayerName}: Mirror, if you're listening: thank you. And stop doing the eyebrow. #line:dream11_0072
She tries, just once, to raise one eyebrow. She still can't. But she is fairly sure that, in the glass, somebody does. #line:dream11_0073
<<music_fade>>
===
