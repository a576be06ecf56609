title: Special_3
---
// Dream 3: A Cake for the Moon. The flower shop at night; an order from the sky.
<<Scene 22>>
<<Music 4>>
<<HenryStyle 3>>
<<Actor 0 0>>
The flower shop at night smells of wet stems and warm honey. Every bucket of roses has turned its heads to the window, as if expecting someone.
<<Sound "knock">>
Something knocks on the glass, very politely, three times. Then an envelope slides under the door, silver, sealed with a heart.
<<Actor 3 5>>
Henry: Oh. Oh no. That's — that's the seal. That's the official seal. Could you — would you mind opening it? My hands have gone entirely unhelpful.
<<Props 4 "Take it">>
<<Emotion 7>>
{$PlayerName}: "One cake, to be collected from the roof at midnight. Round, if possible. Please do not make it cheese. I am tired of people assuming. Yours, the Moon."
<<Actor 3 8>>
Henry: The Moon. The actual Moon. Ordering from us. We're a flower shop! We're not even a very good flower shop at the moment, the ferns are sulking.
<<Emotion 2>>
{$PlayerName}: Henry, breathe. It's just a cake. How hard can a cake be?
<<Actor 3 1>>
Henry: You're right. Absolutely. It'll be a piece of — no. I'm not going to say it. I've stopped myself. Please notice that I stopped myself.
<<Emotion 1>>
{$PlayerName}: I noticed. Very brave.
<<Actor 3 7>>
Henry: Right. Ingredients. Flour, eggs, sugar. (Eggs are technically a flower-shop item, I think, if you count the hen who lives on the roof. She's called Doris.)
<<Actor 0 0>>
Pickle trots in from the back with a bag of flour in his mouth, one ear up, the other ear down, entirely pleased with himself.
<<Actor 3 2>>
Henry: Good boy! He's a very good baker's dog. He's never baked. But the attitude is there.
<<Actor 3 0>>
Henry: The oven is the greenhouse heater. It's usually for tomatoes, so it's very encouraging. Now, flavour. The Moon didn't say. I'd never dare to guess for the Moon.
What kind of cake do they make for the Moon?
-> Lemon, yellow as a half-moon.
    <<Emotion 1>>
    {$PlayerName}: Lemon. Bright and sharp and yellow. Like the Moon on a good night.
    <<Actor 3 5>>
    Henry: Lemon! Yes! (Lemons are, strictly speaking, berries. Sorry. It's true, though.) We have a lemon tree in the back. We didn't have one a minute ago.
-> Lavender and honey, from the shop.
    <<Emotion 6>>
    {$PlayerName}: Lavender and honey. From your shelves. So it tastes like this shop.
    <<Actor 3 6>>
    Henry: That's — that's lovely. My grandfather put honey in everything. Tea, soup, arguments. It'd feel like he was helping.
-> Something ordinary. A plain sponge.
    <<Emotion 7>>
    {$PlayerName}: Something plain. A sponge with jam. Everyone gives the Moon fancy things. I bet nobody ever gives it something ordinary.
    <<Actor 3 7>>
    Henry: Oh, that's clever. That's really clever. The Moon must be so tired of poems. A jam sponge is a sort of poem, if you think about it. A sticky one.
<<Emotion 7>>
{$PlayerName}: Why us, though? The Moon could order from any bakery in the world.
<<Actor 3 7>>
Henry: I think it's because we're open late. (We're not. We close at six. But the light's always on upstairs; I read late.) It must have seen the lamp.
<<Emotion 2>>
{$PlayerName}: So it's your fault for reading.
<<Actor 3 1>>
Henry: Most things are. Sorry. Not sorry. I'm trying that.
<<Actor 0 0>>
Pickle sneezes into the flour, and a small cloud shaped exactly like a dog drifts up to the ceiling and stays there.
<<Actor 3 0>>
Henry: Eggs next. Doris? Doris, if you're awake, we'd be so very grateful.
<<Actor 0 0>>
A brown hen looks down from the top shelf, lays one egg neatly into a flowerpot, and leaves with enormous dignity.
<<Actor 3 1>>
Henry: Thank you, Doris. She doesn't like to be watched. (Hens are very private. That isn't a fact, that's just Doris.)
<<Emotion 7>>
{$PlayerName}: How much sugar does the Moon take?
<<Actor 3 7>>
Henry: A lot, I'd think. It's been up there on its own for four billion years. (Four and a half. Sorry. It matters to some people.)
<<Actor 0 0>>
They bake. The flour rises off the table in little clouds and stays there, floating, like a weather of its own.
Pickle supervises from a bucket of tulips. The greenhouse heater hums an old song that Henry swears his grandfather used to hum.
<<Actor 3 2>>
Henry: It's rising! It's really rising! We've risen to the occasion! That one I'm not sorry for. That one was earned.
<<Emotion 2>>
{$PlayerName}: I'll allow it. Now: icing. Together, or it'll be lopsided.
<<CutsceneSp 3>>
Two hands icing the cake together, his and hers, among the roses and the ferns. The icing comes out in a silver ribbon, a little crooked, and neither of them minds.
Henry: Slowly. Slowly. I'm told the secret is not to think about it. I'm thinking about it enormously.
{$PlayerName}: Stop thinking. You're squeezing.
Henry: I'm — yes. Sorry. Your hand is — I mean, the bag is — the icing is going very well, isn't it?
{$PlayerName}: You've got flour in your eyebrows.
Henry: I've got flour in places I didn't know had names. It's fine. It's a look. It's a very floury look.
On the top of the cake, in crooked silver letters, it says: THANK YOU FOR THE LIGHT.
<<Scene 7>>
<<Music 3>>
<<Actor 0 0>>
At midnight they carry the cake up to the roof. The Moon is very low tonight, very large, hanging just above the chimneys like a lamp on a hook.
A long ribbon of white light comes down from it and lifts the cake off the plate, gently, as if it were made of glass.
<<Actor 3 5>>
Henry: It's taking it! It's — oh, it's had a bite already. It likes it. I think it likes it. Does the Moon have a face for liking things?
<<Emotion 1>>
{$PlayerName}: It's smiling. Look. It's a little bit more of a crescent than it was.
<<Actor 0 0>>
Something small and bright drops from the sky on a silver thread and lands, very softly, in Henry's curls.
<<Actor 3 5>>
Henry: Is that — did the Moon just tip us? With a star? I'm going to plant it. (You can't plant a star. Probably. Nobody's tried.)
<<Actor 3 6>>
Henry: Could I — may I say something? I wouldn't have tried any of this without you. I'd have said yes to the order and then hidden in the ferns.
There is one slice left on the plate. Who gets it?
-> Henry. He earned it.
    <<Emotion 6>>
    {$PlayerName}: You have it. You baked for the Moon, Henry. That deserves a slice.
    <<Actor 3 8>>
    Henry: Nobody ever gives me the last slice. I usually give it away before anyone can. Thank you. Truly. It's got your thumbprint in the icing.
-> Pickle. He carried the flour.
    <<Emotion 2>>
    {$PlayerName}: Pickle. He carried the flour up three flights of stairs in his mouth. He's the real baker.
    <<Actor 3 2>>
    Henry: He'll be unbearable. He'll want his name on the sign. Fine. Fine! Pickle and Okoro, Bakers to the Moon.
<<Emotion 1>>
{$PlayerName}: Same time next month?
<<Actor 3 1>>
Henry: The full moon's on the fourteenth. I'll order more flour. And an apron for Pickle. A small one. With a pocket for his dignity.
<<Actor 0 0>>
Above them the Moon winks, once, slowly, the way a cat does when it trusts you.
<<Emotion 5>>
And then the light in the sky gets brighter and brighter and whiter and it is not the Moon at all. It is the sun through her curtains.
<<Scene 19>>
Her room. Morning. She can still taste lemon, or lavender, or jam, depending on which dream she is remembering.
<<Emotion 2>>
{$PlayerName}: I dreamt the Moon ordered a cake from Henry. I have to tell him. No. I can never tell him.
<<Emotion 1>>
In the pale sky over Linden Street, last night's moon is still hanging on, with a small piece missing from one side.
<<music_fade>>
===
