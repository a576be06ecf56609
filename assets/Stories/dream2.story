title: Special_2
---
// Dream 2: The Tailor of Midnight. Her wardrobe opens on a tailor's shop; the dress is sewn from the city's lights.
<<Scene 20>>
<<Music 3>>
<<JuliusStyle 2>>
<<Actor 0 0>>
At midnight exactly, the wardrobe door swings open by itself, and there are no clothes inside. There is a shop.
A long room of rails and ribbons and mirrors, lit like the inside of a jewellery box, much bigger than a wardrobe has any right to be.
<<CutsceneSp 2>>
By the nearest rail stands Julius, in a white shirt, with a row of pins between his lips.
Julius: Mmf. Mmmf mf.
<<Emotion 5>>
{$PlayerName}: I didn't understand a word of that.
He takes the pins out, one at a time, and puts them into a velvet cushion shaped like a small grey cat.
Julius: I said: you are late for your fitting. It was booked for midnight, and it is now eleven seconds past. I have forgiven you for nine of them.
<<Emotion 2>>
{$PlayerName}: My fitting. In my wardrobe. With you.
Julius: Where else would a tailor of midnight keep his shop? Rents on Linden Street being what they are. My father's fault, I am told.
Julius: The commission is simple and impossible, which is my favourite kind: a dress made of the city's lights, finished before they go out at dawn.
<<Emotion 7>>
{$PlayerName}: Who commissioned it?
Julius: You did. Next Tuesday. Time is rather loosely stitched in here; I would not pull at it.
<<Scene 27>>
<<Actor 0 0>>
He opens the wardrobe's back wall, and it is her balcony, and below it the whole city is lit up like a switchboard.
<<Actor 2 1>>
Julius: Allow me to show you the cloth.
He reaches out over the rail, pinches the air beside a streetlamp, and pulls. A long gold thread of light comes away, humming softly.
<<Emotion 5>>
{$PlayerName}: You just unpicked a streetlamp.
<<Actor 2 9>>
Julius: It will grow back. They always do. Now, the main colour is yours to choose. I have opinions, naturally, but I am trying a new thing where I keep them until asked.
Which light does she choose for the dress?
-> The Half Moon's window, warm and gold.
    <<Emotion 1>>
    {$PlayerName}: The café window. The gold one, at closing, when Marco is pretending not to sing.
    <<Actor 2 7>>
    Julius: The colour of a good espresso held up to a lamp. Warm, practical, quietly expensive. Yes. Very you.
-> The library's green reading lamps.
    <<Emotion 6>>
    {$PlayerName}: The green lamps in the library. The ones that make everyone look like they're thinking something kind.
    <<Actor 2 5>>
    Julius: An unexpected choice. Green is terribly difficult to wear. That is, of course, exactly why it should be worn.
-> The lights on the roofs, the ones that flash.
    <<Emotion 9>>
    {$PlayerName}: The roof lights. The little white ones that blink at night, like somebody taking photographs.
    <<Actor 2 7>>
    Julius: Ah. Those. I know whose they are. Fine. They do have a certain reckless sparkle; I will allow it.
-> All of them at once, like the Ferris wheel.
    <<Emotion 2>>
    {$PlayerName}: All of them. Every colour. Like the wheel at the fair.
    <<Actor 2 2>>
    Julius: A maximalist. I should have known. Every tailor in the city will weep with envy, and I shall lend them handkerchiefs.
<<Actor 2 0>>
Julius: Now, the lining. Every dress needs a lining nobody sees. I have always thought that is where the truth of a thing goes.
<<Emotion 7>>
{$PlayerName}: What goes in the lining of this one?
<<Actor 2 1>>
Julius: Something of yours. A small thing. A ticket stub, a laugh, a bad day that turned out all right.
<<Emotion 2>>
{$PlayerName}: The night I arrived. Mum met me off the train with my name spelled three different ways on a sign.
<<Actor 2 2>>
Julius: Perfect. I shall embroider all three spellings. The lining will be the most accurate thing in the city.
<<Actor 0 0>>
He threads a needle with a thin silver light taken from the station clock, and sews, sitting on the rail, and the city hums along under his hands.
<<Actor 2 7>>
Julius: My father had tailors. Dozens. As a boy I sat under the cutting table and watched. It was the only room in the house where nobody was building anything.
<<Emotion 7>>
{$PlayerName}: And now you're the tailor.
<<Actor 2 9>>
Julius: Only at midnight. By day I am a junior director, which is a tailor who has forgotten how to sew.
<<Actor 0 0>>
He gathers up the sewing like a bunch of flowers. The city blinks, a little dimmer, and does not seem to mind.
<<Scene 20>>
<<Actor 2 0>>
Julius: Now, the fitting. First, the measurements. Arms out, please, like a person explaining a very large fish.
<<Emotion 2>>
{$PlayerName}: Like this?
<<Actor 2 7>>
Julius: Exactly like that. Hm. You have the shoulders of someone who carries other people's things and forgets to put them down.
<<Emotion 7>>
{$PlayerName}: Is that in the tape measure, or is that you?
<<Actor 2 9>>
Julius: The tape measure is very perceptive. I only read it aloud. Now stand by the mirror; I will need to pin the hem and the shoulders, so —
<<Actor 2 7>>
Julius: Allow — no. That is the old way. That is "I have already done it".
<<Actor 2 6>>
Julius: May I? I will need to be close, and to touch the shoulders of the dress. You may say no, and I will simply throw pins at it from across the room.
How does she answer?
-> "Yes. Pin away."
    <<Emotion 1>>
    {$PlayerName}: Yes. Pin away. Just don't swallow any.
    <<Actor 2 1>>
    Julius: I make no promises. I have swallowed three already tonight. They were decorative.
    He works quickly and carefully, and asks again before the last pin. She likes that he asks again.
-> "I'll do the last pin myself."
    <<Emotion 9>>
    {$PlayerName}: You do the hem. I'll put in the last pin myself. It's my dress; I want my hands in it somewhere.
    <<Actor 2 5>>
    Julius: A collaborator. How alarming. How wonderful.
    He hands her the pin like a man handing over the keys to a city. She puts it exactly where it needs to go.
<<ClotheOverride true 13>>
<<Sound "dress">>
<<Actor 4 1>>
In the mirror there is a girl in a dress the colour of the city at night, and the dress is breathing light.
<<Emotion 5>>
{$PlayerName}: Oh. Oh, that's me.
<<Actor 2 6>>
Julius: That is you. I merely provided the scissors and an unreasonable amount of thread.
<<Actor 2 7>>
Julius: When I was a boy, I wanted to make things that did not need my father's name sewn into the lining. This one has only yours.
<<Actor 0 0>>
Outside, one by one, the lights of the city begin to go out. The first grey of dawn comes under the door.
<<Actor 2 3>>
Julius: Ah. The dawn. It is always so punctual; I have never forgiven it.
<<Emotion 3>>
{$PlayerName}: Will the dress go out too?
<<Actor 2 1>>
Julius: Lights do not go out, {$PlayerName}. They go home. Look for yours in the morning.
<<Actor 0 0>>
The last light in the room is a small lamp on a stand, and it clicks off.
<<ClotheOverride false 0>>
<<Scene 19>>
She is in her bed, and the small lamp is her bedside lamp, and the timer she set last night has just turned it off.
<<Emotion 2>>
{$PlayerName}: A dream. A tailor in my wardrobe. Becca is going to love this.
<<Emotion 6>>
On the back of her hand, where she held the last pin, there is a tiny fading speck of gold.
<<music_fade>>
===
