title: Special_2
---
// Dream 2: The Tailor of Midnight. Her wardrobe opens on a tailor's shop; the dress is sewn from the city's lights.
<<Scene 20>>
<<Music 3>>
<<JuliusStyle 2>>
<<Actor 0 0>>
At midnight exactly, the wardrobe door swings open by itself, and there are no clothes inside. There is a shop. #line:dream2_0001
A long room of rails and ribbons and mirrors, lit like the inside of a jewellery box, much bigger than a wardrobe has any right to be. #line:dream2_0002
<<CutsceneSp 2>>
By the nearest rail stands Julius, in a white shirt, with a row of pins between his lips. #line:dream2_0003
Julius: Mmf. Mmmf mf. #line:dream2_0004
<<Emotion 5>>
{$PlayerName}: I didn't understand a word of that. #line:dream2_0005
He takes the pins out, one at a time, and puts them into a velvet cushion shaped like a small grey cat. #line:dream2_0006
Julius: I said: you are late for your fitting. It was booked for midnight, and it is now eleven seconds past. I have forgiven you for nine of them. #line:dream2_0007
<<Emotion 2>>
{$PlayerName}: My fitting. In my wardrobe. With you. #line:dream2_0008
Julius: Where else would a tailor of midnight keep his shop? Rents on Linden Street being what they are. My father's fault, I am told. #line:dream2_0009
Julius: The commission is simple and impossible, which is my favourite kind: a dress made of the city's lights, finished before they go out at dawn. #line:dream2_0010
<<Emotion 7>>
{$PlayerName}: Who commissioned it? #line:dream2_0011
Julius: You did. Next Tuesday. Time is rather loosely stitched in here; I would not pull at it. #line:dream2_0012
<<Scene 27>>
<<Actor 0 0>>
He opens the wardrobe's back wall, and it is her balcony, and below it the whole city is lit up like a switchboard. #line:dream2_0013
<<Actor 2 1>>
Julius: Allow me to show you the cloth. #line:dream2_0014
He reaches out over the rail, pinches the air beside a streetlamp, and pulls. A long gold thread of light comes away, humming softly. #line:dream2_0015
<<Emotion 5>>
{$PlayerName}: You just unpicked a streetlamp. #line:dream2_0016
<<Actor 2 9>>
Julius: It will grow back. They always do. Now, the main colour is yours to choose. I have opinions, naturally, but I am trying a new thing where I keep them until asked. #line:dream2_0017
Which light does she choose for the dress? #line:dream2_0018
-> The Half Moon's window, warm and gold. #line:dream2_0019
    <<Emotion 1>>
    {$PlayerName}: The café window. The gold one, at closing, when Marco is pretending not to sing. #line:dream2_0023
    <<Actor 2 7>>
    Julius: The colour of a good espresso held up to a lamp. Warm, practical, quietly expensive. Yes. Very you. #line:dream2_0024
-> The library's green reading lamps. #line:dream2_0020
    <<Emotion 6>>
    {$PlayerName}: The green lamps in the library. The ones that make everyone look like they're thinking something kind. #line:dream2_0025
    <<Actor 2 5>>
    Julius: An unexpected choice. Green is terribly difficult to wear. That is, of course, exactly why it should be worn. #line:dream2_0026
-> The lights on the roofs, the ones that flash. #line:dream2_0021
    <<Emotion 9>>
    {$PlayerName}: The roof lights. The little white ones that blink at night, like somebody taking photographs. #line:dream2_0027
    <<Actor 2 7>>
    Julius: Ah. Those. I know whose they are. Fine. They do have a certain reckless sparkle; I will allow it. #line:dream2_0028
-> All of them at once, like the Ferris wheel. #line:dream2_0022
    <<Emotion 2>>
    {$PlayerName}: All of them. Every colour. Like the wheel at the fair. #line:dream2_0029
    <<Actor 2 2>>
    Julius: A maximalist. I should have known. Every tailor in the city will weep with envy, and I shall lend them handkerchiefs. #line:dream2_0030
<<Actor 2 0>>
Julius: Now, the lining. Every dress needs a lining nobody sees. I have always thought that is where the truth of a thing goes. #line:dream2_0031
<<Emotion 7>>
{$PlayerName}: What goes in the lining of this one? #line:dream2_0032
<<Actor 2 1>>
Julius: Something of yours. A small thing. A ticket stub, a laugh, a bad day that turned out all right. #line:dream2_0033
<<Emotion 2>>
{$PlayerName}: The night I arrived. Mum met me off the train with my name spelled three different ways on a sign. #line:dream2_0034
<<Actor 2 2>>
Julius: Perfect. I shall embroider all three spellings. The lining will be the most accurate thing in the city. #line:dream2_0035
<<Actor 0 0>>
He threads a needle with a thin silver light taken from the station clock, and sews, sitting on the rail, and the city hums along under his hands. #line:dream2_0036
<<Actor 2 7>>
Julius: My father had tailors. Dozens. As a boy I sat under the cutting table and watched. It was the only room in the house where nobody was building anything. #line:dream2_0037
<<Emotion 7>>
{$PlayerName}: And now you're the tailor. #line:dream2_0038
<<Actor 2 9>>
Julius: Only at midnight. By day I am a junior director, which is a tailor who has forgotten how to sew. #line:dream2_0039
<<Actor 0 0>>
He gathers up the sewing like a bunch of flowers. The city blinks, a little dimmer, and does not seem to mind. #line:dream2_0040
<<Scene 20>>
<<Actor 2 0>>
Julius: Now, the fitting. First, the measurements. Arms out, please, like a person explaining a very large fish. #line:dream2_0041
<<Emotion 2>>
{$PlayerName}: Like this? #line:dream2_0042
<<Actor 2 7>>
Julius: Exactly like that. Hm. You have the shoulders of someone who carries other people's things and forgets to put them down. #line:dream2_0043
<<Emotion 7>>
{$PlayerName}: Is that in the tape measure, or is that you? #line:dream2_0044
<<Actor 2 9>>
Julius: The tape measure is very perceptive. I only read it aloud. Now stand by the mirror; I will need to pin the hem and the shoulders, so — #line:dream2_0045
<<Actor 2 7>>
Julius: Allow — no. That is the old way. That is "I have already done it". #line:dream2_0046
<<Actor 2 6>>
Julius: May I? I will need to be close, and to touch the shoulders of the dress. You may say no, and I will simply throw pins at it from across the room. #line:dream2_0047
How does she answer? #line:dream2_0048
-> "Yes. Pin away." #line:dream2_0049
    <<Emotion 1>>
    {$PlayerName}: Yes. Pin away. Just don't swallow any. #line:dream2_0051
    <<Actor 2 1>>
    Julius: I make no promises. I have swallowed three already tonight. They were decorative. #line:dream2_0052
    He works quickly and carefully, and asks again before the last pin. She likes that he asks again. #line:dream2_0053
-> "I'll do the last pin myself." #line:dream2_0050
    <<Emotion 9>>
    {$PlayerName}: You do the hem. I'll put in the last pin myself. It's my dress; I want my hands in it somewhere. #line:dream2_0054
    <<Actor 2 5>>
    Julius: A collaborator. How alarming. How wonderful. #line:dream2_0055
    He hands her the pin like a man handing over the keys to a city. She puts it exactly where it needs to go. #line:dream2_0056
<<ClotheOverride true 13>>
<<Sound "dress">>
<<Actor 4 1>>
In the mirror there is a girl in a dress the colour of the city at night, and the dress is breathing light. #line:dream2_0057
<<Emotion 5>>
{$PlayerName}: Oh. Oh, that's me. #line:dream2_0058
<<Actor 2 6>>
Julius: That is you. I merely provided the scissors and an unreasonable amount of thread. #line:dream2_0059
<<Actor 2 7>>
Julius: When I was a boy, I wanted to make things that did not need my father's name sewn into the lining. This one has only yours. #line:dream2_0060
<<Actor 0 0>>
Outside, one by one, the lights of the city begin to go out. The first grey of dawn comes under the door. #line:dream2_0061
<<Actor 2 3>>
Julius: Ah. The dawn. It is always so punctual; I have never forgiven it. #line:dream2_0062
<<Emotion 3>>
{$PlayerName}: Will the dress go out too? #line:dream2_0063
<<Actor 2 1>>
Julius: Lights do not go out, {$PlayerName}. They go home. Look for yours in the morning. #line:dream2_0064
<<Actor 0 0>>
The last light in the room is a small lamp on a stand, and it clicks off. #line:dream2_0065
<<ClotheOverride false 0>>
<<Scene 19>>
She is in her bed, and the small lamp is her bedside lamp, and the timer she set last night has just turned it off. #line:dream2_0066
<<Emotion 2>>
{$PlayerName}: A dream. A tailor in my wardrobe. Becca is going to love this. #line:dream2_0067
<<Emotion 6>>
On the back of her hand, where she held the last pin, there is a tiny fading speck of gold. #line:dream2_0068
<<music_fade>>
===
