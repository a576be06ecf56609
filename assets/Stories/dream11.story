title: Special_11
---
// Dream 11: Mirror, Mirror. The wardrobe mirror shows three futures; its figure turns from one man into the next.
<<Scene 20>>
<<Music 3>>
<<YanStyle 3>>
<<JuliusStyle 3>>
<<HenryStyle 3>>
<<Actor 0 0>>
Late at night, in front of the wardrobe mirror, she is choosing what to wear tomorrow. Tomorrow seems very important, though she cannot remember why.
The mirror is taller than it was this morning. Its frame has grown little carved leaves. One of them, she is almost sure, just moved.
<<Emotion 7>>
{$PlayerName}: Tomorrow. What's tomorrow? Why can't I remember?
The carved leaves rustle, as though they know perfectly well and have been told not to say.
What does she hold up against herself?
-> The red dress, the one for a gala she hasn't been invited to yet.
    <<ClotheOverride true 13>>
    <<Emotion 6>>
    {$PlayerName}: Too much. Definitely too much. For what? For a Tuesday?
    The carved leaves of the frame quiver, in what is clearly approval.
-> The turtleneck and the camel trousers, for a winter that hasn't come.
    <<ClotheOverride true 11>>
    <<Emotion 7>>
    {$PlayerName}: Sensible. Warm. Very "I have my life in order". Nobody needs to know.
    The carved leaves droop, very slightly, with what is clearly boredom.
-> The big soft jumper that somehow smells of roses and old books.
    <<ClotheOverride true 6>>
    <<Emotion 1>>
    {$PlayerName}: Where did this come from? It isn't mine. It's lovely, though. It's like wearing a hug.
    The carved leaves curl up cosily, like the paws of a cat by a fire.
<<Sound "dress">>
<<Actor 4 1>>
In the glass, she looks back at herself. Then her reflection raises one eyebrow, which is a thing she has never once been able to do.
<<Emotion 5>>
{$PlayerName}: Stop that. You're meant to copy me.
The reflection mouths something. She leans closer to read it. It is, unmistakably: "nice outfit".
<<Emotion 4>>
{$PlayerName}: Thank you. I think. Are you being sarcastic? You look exactly like me when I'm being sarcastic.
<<Actor 4 9>>
The reflection shrugs, smugly, and taps the inside of the glass twice, like someone knocking to be let out. The surface ripples.
<<Emotion 7>>
{$PlayerName}: Hello? Is somebody in there?
<<Morph 1 6 1>>
And the figure in the glass is not her any more. It is Yan, in a dark suit that fits him badly on purpose, standing in a white room hung with photographs.
Yan: Spring. The gallery. My name on the wall. Yours next to it, same size. I measured.
<<Emotion 5>>
{$PlayerName}: Yan? What are you doing in my mirror?
<<Actor 1 1>>
Yan: Being the future. One of them. Don't get used to the suit. I'll be back in the hoodie by nine.
<<Emotion 6>>
{$PlayerName}: Same size? You measured the letters?
<<Actor 1 9>>
Yan: Twice. Yours came out a millimetre bigger. I left it.
<<Actor 1 7>>
Yan: In this one I stayed. Didn't run. Turns out staying's just leaving, very slowly, in the wrong direction. I got good at it.
<<Morph 2 1 1>>
The glass ripples again, and Yan's shoulders turn into a camel coat and a scarf, and his grin becomes a far more careful smile.
Julius: A theatre. Opening night of the second play. The first one was about two boys who stopped being friends. This one is about them starting again.
<<Emotion 7>>
{$PlayerName}: You look like someone who's just been asked something difficult.
<<Actor 2 1>>
Julius: I have been. By you. Repeatedly, over many years. It agrees with me.
<<Actor 2 6>>
Julius: In this future I asked you before I booked anything. Every single thing. The table, the car, the contingency. It was excruciating. I recommend it.
<<Emotion 2>>
{$PlayerName}: You asked? About everything?
<<Actor 2 9>>
Julius: I even asked about the contingency. You said no to the contingency. We had a wonderful time without it. I have not recovered.
<<Morph 3 2 1>>
Ripples, again, and the coat softens into a mustard jumper, and the careful smile into a wide, slightly worried one, with glasses.
Henry: The shop's got a new sign! Okoro and Grandson. The painter suggested it, and I said yes, and for once I meant the yes.
<<Actor 3 1>>
Henry: Pickle's adopted. Properly. Papers and everything. He ate the first set. And I said no to three people this week. Out loud. I practised on this mirror, actually.
<<Emotion 2>>
{$PlayerName}: You practised on my mirror?
<<Actor 3 5>>
Henry: It's a very good listener. It never interrupts. You interrupt, a bit. I like that better, actually.
<<Actor 3 6>>
Henry: In this one I asked you out first. Without apologising once. Well. Once. A small one. It hardly counted.
<<Emotion 7>>
{$PlayerName}: Three futures. And I haven't even chosen a dress for tomorrow.
<<Actor 0 0>>
The three of them seem to be in the glass at once now, like reflections in a shop window at night, each one waiting politely for her to look.
Which future does she ask the mirror to show her?
-> Yan's gallery in the spring.
    <<Morph 1 1 1>>
    Yan: Good choice. Best light in the city, that room. Mostly because you're in it.
    <<Emotion 6>>
    {$PlayerName}: Show me the pictures. I want to see what you saw.
    <<Actor 1 6>>
    Yan: Every one of them's you, looking at the street. Not at me. I liked that. It's why they're good.
-> Julius's opening night.
    <<Morph 2 2 1>>
    Julius: How flattering. I shall pretend to be calm about it. Observe me: calm.
    <<Emotion 2>>
    {$PlayerName}: Show me the theatre. And the part where you asked.
    <<Actor 2 1>>
    Julius: The part where I asked is all of it. It is, I am told, a very long play.
-> Henry's shop with the new sign.
    <<Morph 3 1 1>>
    Henry: Oh! Me? Really? Sorry — not sorry. I'm not sorry. I'm pleased. I'm allowed to be pleased.
    <<Emotion 1>>
    {$PlayerName}: Show me the shop. And Pickle eating the paperwork.
    <<Actor 3 2>>
    Henry: He's eating it now. In the future. He eats it every future. It's his one consistent hobby.
-> Her own. Just hers.
    <<Morph 4 9 1>>
    Her reflection comes back, and for the first time all night it looks pleased with her.
    <<Emotion 9>>
    {$PlayerName}: Not theirs. Mine. What do I look like, later?
<<Morph 4 1 1>>
The glass settles, and it shows her: just her, a little older, a camera on a strap round her neck, a pencil behind her ear, a key ring with a heart on it.
Whichever future the mirror shows, she sees it now: her own work is in it too, somewhere in a corner. It always was.
<<Emotion 7>>
{$PlayerName}: Every one of them had me in it. Doing my own thing. Not waiting in the background.
<<Emotion 1>>
{$PlayerName}: Good. I'd have hated a future where I was only the frame.
From somewhere deep in the glass come three voices at once, not quite in time with each other.
Yan: Obviously.
Julius: Naturally.
Henry: Oh, absolutely. Sorry. Yes.
<<Actor 4 2>>
Her reflection laughs, without a sound, and raises both eyebrows at once, like a teacher who has been waiting for a student to get the answer.
<<Emotion 5>>
{$PlayerName}: Wait. It raised one eyebrow before. I can't do that. A reflection can't do what I can't, unless —
<<Actor 0 0>>
The carved leaves of the frame rustle, as if they are laughing too, and the glass goes white, like a window when a light comes on.
<<ClotheOverride false 0>>
<<Scene 19>>
<<Music 2>>
Her room. Morning. The wardrobe door has swung open in the night, and the ordinary mirror inside it is ordinary, and far too small for anyone but her.
<<Emotion 2>>
{$PlayerName}: A dream. Three futures and a cheeky reflection. I'm not telling anyone. Especially not the mirror.
<<Emotion 1>>
<<Emotion 6>>
{$PlayerName}: Mirror, if you're listening: thank you. And stop doing the eyebrow.
She tries, just once, to raise one eyebrow. She still can't. But she is fairly sure that, in the glass, somebody does.
<<music_fade>>
===
