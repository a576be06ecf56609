title: Special_3
---
// Dream 3: A Cake for the Moon. The flower shop at night; an order from the sky.
<<Scene 22>>
<<Music 4>>
<<HenryStyle 3>>
<<Actor 0 0>>
The flower shop at night smells of wet stems and warm honey. Every bucket of roses has turned its heads to the window, as if expecting someone. #line:dream3_0001
<<Sound "knock">>
Something knocks on the glass, very politely, three times. Then an envelope slides under the door, silver, sealed with a heart. #line:dream3_0002
<<Actor 3 5>>
Henry: Oh. Oh no. That's — that's the seal. That's the official seal. Could you — would you mind opening it? My hands have gone entirely unhelpful. #line:dream3_0003
<<Props 4 "Take it">>
<<Emotion 7>>
{$PlayerName}: "One cake, to be collected from the roof at midnight. Round, if possible. Please do not make it cheese. I am tired of people assuming. Yours, the Moon." #line:dream3_0004
<<Actor 3 8>>
Henry: The Moon. The actual Moon. Ordering from us. We're a flower shop! We're not even a very good flower shop at the moment, the ferns are sulking. #line:dream3_0005
<<Emotion 2>>
{$PlayerName}: Henry, breathe. It's just a cake. How hard can a cake be? #line:dream3_0006
<<Actor 3 1>>
Henry: You're right. Absolutely. It'll be a piece of — no. I'm not going to say it. I've stopped myself. Please notice that I stopped myself. #line:dream3_0007
<<Emotion 1>>
{$PlayerName}: I noticed. Very brave. #line:dream3_0008
<<Actor 3 7>>
Henry: Right. Ingredients. Flour, eggs, sugar. (Eggs are technically a flower-shop item, I think, if you count the hen who lives on the roof. She's called Doris.) #line:dream3_0009
<<Actor 0 0>>
Pickle trots in from the back with a bag of flour in his mouth, one ear up, the other ear down, entirely pleased with himself. #line:dream3_0010
<<Actor 3 2>>
Henry: Good boy! He's a very good baker's dog. He's never baked. But the attitude is there. #line:dream3_0011
<<Actor 3 0>>
Henry: The oven is the greenhouse heater. It's usually for tomatoes, so it's very encouraging. Now, flavour. The Moon didn't say. I'd never dare to guess for the Moon. #line:dream3_0012
What kind of cake do they make for the Moon? #line:dream3_0013
-> Lemon, yellow as a half-moon. #line:dream3_0014
    <<Emotion 1>>
    {$PlayerName}: Lemon. Bright and sharp and yellow. Like the Moon on a good night. #line:dream3_0017
    <<Actor 3 5>>
    Henry: Lemon! Yes! (Lemons are, strictly speaking, berries. Sorry. It's true, though.) We have a lemon tree in the back. We didn't have one a minute ago. #line:dream3_0018
-> Lavender and honey, from the shop. #line:dream3_0015
    <<Emotion 6>>
    {$PlayerName}: Lavender and honey. From your shelves. So it tastes like this shop. #line:dream3_0019
    <<Actor 3 6>>
    Henry: That's — that's lovely. My grandfather put honey in everything. Tea, soup, arguments. It'd feel like he was helping. #line:dream3_0020
-> Something ordinary. A plain sponge. #line:dream3_0016
    <<Emotion 7>>
    {$PlayerName}: Something plain. A sponge with jam. Everyone gives the Moon fancy things. I bet nobody ever gives it something ordinary. #line:dream3_0021
    <<Actor 3 7>>
    Henry: Oh, that's clever. That's really clever. The Moon must be so tired of poems. A jam sponge is a sort of poem, if you think about it. A sticky one. #line:dream3_0022
<<Emotion 7>>
{$PlayerName}: Why us, though? The Moon could order from any bakery in the world. #line:dream3_0023
<<Actor 3 7>>
Henry: I think it's because we're open late. (We're not. We close at six. But the light's always on upstairs; I read late.) It must have seen the lamp. #line:dream3_0024
<<Emotion 2>>
{$PlayerName}: So it's your fault for reading. #line:dream3_0025
<<Actor 3 1>>
Henry: Most things are. Sorry. Not sorry. I'm trying that. #line:dream3_0026
<<Actor 0 0>>
Pickle sneezes into the flour, and a small cloud shaped exactly like a dog drifts up to the ceiling and stays there. #line:dream3_0027
<<Actor 3 0>>
Henry: Eggs next. Doris? Doris, if you're awake, we'd be so very grateful. #line:dream3_0028
<<Actor 0 0>>
A brown hen looks down from the top shelf, lays one egg neatly into a flowerpot, and leaves with enormous dignity. #line:dream3_0029
<<Actor 3 1>>
Henry: Thank you, Doris. She doesn't like to be watched. (Hens are very private. That isn't a fact, that's just Doris.) #line:dream3_0030
<<Emotion 7>>
{$PlayerName}: How much sugar does the Moon take? #line:dream3_0031
<<Actor 3 7>>
Henry: A lot, I'd think. It's been up there on its own for four billion years. (Four and a half. Sorry. It matters to some people.) #line:dream3_0032
<<Actor 0 0>>
They bake. The flour rises off the table in little clouds and stays there, floating, like a weather of its own. #line:dream3_0033
Pickle supervises from a bucket of tulips. The greenhouse heater hums an old song that Henry swears his grandfather used to hum. #line:dream3_0034
<<Actor 3 2>>
Henry: It's rising! It's really rising! We've risen to the occasion! That one I'm not sorry for. That one was earned. #line:dream3_0035
<<Emotion 2>>
{$PlayerName}: I'll allow it. Now: icing. Together, or it'll be lopsided. #line:dream3_0036
<<CutsceneSp 3>>
Two hands icing the cake together, his and hers, among the roses and the ferns. The icing comes out in a silver ribbon, a little crooked, and neither of them minds. #line:dream3_0037
Henry: Slowly. Slowly. I'm told the secret is not to think about it. I'm thinking about it enormously. #line:dream3_0038
{$PlayerName}: Stop thinking. You're squeezing. #line:dream3_0039
Henry: I'm — yes. Sorry. Your hand is — I mean, the bag is — the icing is going very well, isn't it? #line:dream3_0040
{$PlayerName}: You've got flour in your eyebrows. #line:dream3_0041
Henry: I've got flour in places I didn't know had names. It's fine. It's a look. It's a very floury look. #line:dream3_0042
On the top of the cake, in crooked silver letters, it says\: THANK YOU FOR THE LIGHT. #line:dream3_0043
<<Scene 7>>
<<Music 3>>
<<Actor 0 0>>
At midnight they carry the cake up to the roof. The Moon is very low tonight, very large, hanging just above the chimneys like a lamp on a hook. #line:dream3_0044
A long ribbon of white light comes down from it and lifts the cake off the plate, gently, as if it were made of glass. #line:dream3_0045
<<Actor 3 5>>
Henry: It's taking it! It's — oh, it's had a bite already. It likes it. I think it likes it. Does the Moon have a face for liking things? #line:dream3_0046
<<Emotion 1>>
{$PlayerName}: It's smiling. Look. It's a little bit more of a crescent than it was. #line:dream3_0047
<<Actor 0 0>>
Something small and bright drops from the sky on a silver thread and lands, very softly, in Henry's curls. #line:dream3_0048
<<Actor 3 5>>
Henry: Is that — did the Moon just tip us? With a star? I'm going to plant it. (You can't plant a star. Probably. Nobody's tried.) #line:dream3_0049
<<Actor 3 6>>
Henry: Could I — may I say something? I wouldn't have tried any of this without you. I'd have said yes to the order and then hidden in the ferns. #line:dream3_0050
There is one slice left on the plate. Who gets it? #line:dream3_0051
-> Henry. He earned it. #line:dream3_0052
    <<Emotion 6>>
    {$PlayerName}: You have it. You baked for the Moon, Henry. That deserves a slice. #line:dream3_0054
    <<Actor 3 8>>
    Henry: Nobody ever gives me the last slice. I usually give it away before anyone can. Thank you. Truly. It's got your thumbprint in the icing. #line:dream3_0055
-> Pickle. He carried the flour. #line:dream3_0053
    <<Emotion 2>>
    {$PlayerName}: Pickle. He carried the flour up three flights of stairs in his mouth. He's the real baker. #line:dream3_0056
    <<Actor 3 2>>
    Henry: He'll be unbearable. He'll want his name on the sign. Fine. Fine! Pickle and Okoro, Bakers to the Moon. #line:dream3_0057
<<Emotion 1>>
{$PlayerName}: Same time next month? #line:dream3_0058
<<Actor 3 1>>
Henry: The full moon's on the fourteenth. I'll order more flour. And an apron for Pickle. A small one. With a pocket for his dignity. #line:dream3_0059
<<Actor 0 0>>
Above them the Moon winks, once, slowly, the way a cat does when it trusts you. #line:dream3_0060
<<Emotion 5>>
And then the light in the sky gets brighter and brighter and whiter and it is not the Moon at all. It is the sun through her curtains. #line:dream3_0061
<<Scene 19>>
Her room. Morning. She can still taste lemon, or lavender, or jam, depending on which dream she is remembering. #line:dream3_0062
<<Emotion 2>>
{$PlayerName}: I dreamt the Moon ordered a cake from Henry. I have to tell him. No. I can never tell him. #line:dream3_0063
<<Emotion 1>>
In the pale sky over Linden Street, last night's moon is still hanging on, with a small piece missing from one side. #line:dream3_0064
<<music_fade>>
===
