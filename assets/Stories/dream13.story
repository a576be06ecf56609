title: Special_13
---
// Dream 13: Dinner at the End of the World. The last restaurant open, a table for two, and Marco waiting on it.
<<Scene 12>>
<<Music 3>>
<<YanStyle 3>>
<<JuliusStyle 3>>
<<HenryStyle 3>>
<<IrisStyle 2>>
<<Actor 0 0>>
The world is ending tonight, very politely, at midnight. Everyone has been told. There was a letter. #line:dream13_0001
Most places have closed early. One restaurant has stayed open\: candles on every table, a piano playing by itself, and only one table laid. A table for two. #line:dream13_0002
<<Actor 7 1>>
Marco: Good evening, good evening! Welcome to the last restaurant in the world! I am your waiter, your chef, your sommelier and, at midnight, your fireworks. #line:dream13_0003
<<Emotion 5>>
{$PlayerName}: Marco? You don't have a restaurant. You have a café. #line:dream13_0004
<<Actor 7 4>>
Marco: Tonight, a café is not enough. Tonight the café has put on a tie. The cinnamon buns are in the oven. They will be terrible. It is the end of the world; nobody will complain. #line:dream13_0005
<<Actor 7 0>>
Marco: Your table is reserved. For two. I have the booking here. The second name is smudged. Who are we waiting for? #line:dream13_0006
Who is she waiting for? #line:dream13_0007
-> Yan. #line:dream13_0008
    <<Sound "door">>
    <<Actor 1 6>>
    Yan: Hey. I wore the suit. Don't laugh. The end of the world seemed like a suit thing. #line:dream13_0012
    <<Emotion 2>>
    {$PlayerName}: You look like a photographer at a wedding. #line:dream13_0013
    <<Actor 1 9>>
    Yan: I am a photographer at a wedding. The sky's marrying the sea at midnight. I've got the best seat. It's this one. #line:dream13_0014
-> Julius. #line:dream13_0009
    <<Sound "door">>
    <<Actor 2 1>>
    Julius: I tried to book a table for the end of the world. Every restaurant laughed at me. Then Marco rang and said: "Come. Sit. Do not book." #line:dream13_0015
    <<Emotion 2>>
    {$PlayerName}: And you came without a booking? #line:dream13_0016
    <<Actor 2 6>>
    Julius: I did. It was terrifying. I have never felt so free. I brought a contingency anyway: it is this cake, and it is for you. #line:dream13_0017
-> Henry. #line:dream13_0010
    <<Sound "door">>
    <<Actor 3 5>>
    Henry: Sorry I'm late, I'm so sorry, I stopped to water the shop. It seemed silly not to, even tonight. (Plants don't know about endings. I find that comforting.) #line:dream13_0018
    <<Emotion 1>>
    {$PlayerName}: You watered the shop on the last night of the world. #line:dream13_0019
    <<Actor 3 6>>
    Henry: And I brought you a flower. Just one. I thought a bouquet might be a lot, for the apocalypse. #line:dream13_0020
-> Nobody in particular. She'll keep the chair for whoever turns up. #line:dream13_0011
    <<Sound "door">>
    <<Actor 5 2>>
    Becca: I'm here! I'm here, sorry, the world's ending and the buses still don't come. Is this seat taken? It's taken now. It's me. #line:dream13_0021
    <<Emotion 2>>
    {$PlayerName}: It was always yours. I just didn't know till you sat in it. #line:dream13_0022
    <<Actor 5 1>>
    Becca: That's beautiful. Write it down. I'm using it in my set, if there's a tomorrow. #line:dream13_0023
<<Actor 0 0>>
Outside the tall windows, the city is turning its lights off one by one, kindly, like a house going to bed. The stars come down lower to look. #line:dream13_0024
<<Actor 7 2>>
Marco: The menu! Tonight there is only one menu. It is everything. You may have everything. I made it all. Some of it is even edible. #line:dream13_0025
<<Actor 0 0>>
The wine list is a single card. It says\: ONE WINE. IT IS THE GOOD ONE. WE ARE NOT SAVING IT. #line:dream13_0026
<<Actor 7 2>>
Marco: The good one! Finally! Thirty years I have saved it for a special occasion. This, I think, is the occasion. #line:dream13_0027
<<Actor 0 0>>
There is soup that tastes of the first day of autumn, and bread that tastes of being nine years old, and something in a small blue bowl that tastes of the sea on a warm day. #line:dream13_0028
<<Emotion 7>>
{$PlayerName}: How do you make bread taste like being nine? #line:dream13_0029
<<Actor 7 1>>
Marco: Butter, flour, and a small amount of nostalgia, which I buy from a man at the station. He says it is legal. I have not checked. #line:dream13_0030
<<Actor 7 1>>
Marco: The blue bowl is my grandmother's. She always said: at the end of the world, serve the sea. Nobody knew what she meant. It is delicious. #line:dream13_0031
<<Emotion 7>>
{$PlayerName}: It's strange. I thought I'd be frightened. The last night of everything. And I'm just — happy to be here, at this table. #line:dream13_0032
<<Actor 7 1>>
Marco: That is the secret of the end of the world. Everybody worries about the big thing. And then it comes, and it is mostly dinner. #line:dream13_0033
<<Emotion 2>>
{$PlayerName}: Is that from the letter? #line:dream13_0034
<<Actor 7 0>>
Marco: No. That is from thirty years of Saturday nights behind a counter. The letter only said to bring a jumper. #line:dream13_0035
<<Actor 0 0>>
Outside, the Aldine building turns its lights off floor by floor, and for one moment the windows still lit spell out, quite clearly, SORRY. #line:dream13_0036
<<Emotion 5>>
{$PlayerName}: Did that building just apologise? #line:dream13_0037
<<Actor 7 0>>
Marco: The buildings have been very emotional all evening. The bank across the road cried at six. #line:dream13_0038
<<Actor 8 1>>
Iris: Don't mind me. I'm the piano. Well, I'm at the piano. Everyone assumed it was playing itself. The end of the world is a terrible audience. #line:dream13_0039
<<Emotion 2>>
{$PlayerName}: Iris! Play something happy. #line:dream13_0040
<<Actor 8 2>>
Iris: Everything's happy tonight. That's the trick of it. Even the sad songs have given up and joined in. #line:dream13_0041
<<Actor 0 0>>
The candle between them burns lower. The piano plays something slow. Across the table, a hand turns over, palm up, and waits. Not reaching. Just there. #line:dream13_0042
<<CutsceneSp 13>>
Two hands across a candlelit table, hers and the other one, meeting halfway, carefully, over the salt and the bread and the last of the wine. #line:dream13_0043
Nobody says anything for a while. There is nothing that needs saying that the hands are not already saying perfectly well. #line:dream13_0044
<<Emotion 6>>
{$PlayerName}: If it's the last thing, I'm glad it's this. #line:dream13_0045
Across the table, very quietly, someone says that they are glad too, and that they were going to say it first, and that she beat them to it. #line:dream13_0046
Marco: Ahem. Forgive me. It is ten minutes to the end. The kitchen can do one last thing. Tell me what it is. #line:dream13_0047
<<Scene 12>>
<<Emotion 7>>
{$PlayerName}: Marco, where will you go, at midnight? #line:dream13_0048
<<Actor 7 0>>
Marco: Nowhere. I will be here. Somebody must wash the cups at the end of the world. #line:dream13_0049
<<Emotion 3>>
{$PlayerName}: That's the saddest thing I've ever heard. #line:dream13_0050
<<Actor 7 2>>
Marco: Sad? It is the happiest! Clean cups, for whatever comes after. Now: #line:dream13_0051
<<Actor 7 0>>
Marco: Dessert? A dance? Or the bill? You do not have to pay the bill. It is the end of the world. But some people like to see it. #line:dream13_0052
What does she ask for in the last ten minutes? #line:dream13_0053
-> Dessert. Whatever he has. #line:dream13_0054
    <<Emotion 2>>
    {$PlayerName}: Dessert. Whatever you've got. And two spoons. #line:dream13_0057
    <<Actor 7 2>>
    Marco: Cinnamon buns! They are terrible! I told you! Eat them anyway! This is my life's work and it has always been terrible and I love it! #line:dream13_0058
    <<Actor 0 0>>
    They are terrible. They are burnt on one side and raw on the other. They are, somehow, the best thing she has ever eaten. #line:dream13_0059
-> A dance, by the window, while the lights go out. #line:dream13_0055
    <<Emotion 1>>
    {$PlayerName}: A dance. By the window. While the city goes to sleep. #line:dream13_0060
    <<Actor 7 1>>
    Marco: The piano heard you. It has been waiting all night for someone to ask. Go, go. I will stand here and sniff dramatically. #line:dream13_0061
    <<Actor 0 0>>
    They dance by the window, slowly, badly, and very well, while below them the last lights of Linden Street go out one after another like friends saying goodnight. #line:dream13_0062
-> The bill. She wants to see it. #line:dream13_0056
    <<Emotion 9>>
    {$PlayerName}: The bill, please. I want to know what the end of the world costs. #line:dream13_0063
    <<Actor 7 5>>
    Marco: Ha! Nobody ever asks! Here. Read it. #line:dream13_0064
    <<Actor 0 0>>
    The bill, on a small white card, says\: "Soup. Bread. Everything. Total\: one evening, well spent. Tip\: come back tomorrow." #line:dream13_0065
<<Music 4>>
<<Actor 0 0>>
The clock strikes midnight. Once. Twice. Twelve times. The last candle goes out. The world holds its breath and waits to end. #line:dream13_0066
And then, at the edge of the sky, faint and pink and absolutely ordinary, the sun comes up. #line:dream13_0067
<<Actor 7 5>>
Marco: Ah. Oh. It seems the world has not ended. It seems it was just night. Very long night. I apologise. It happens to the best restaurants. #line:dream13_0068
<<Emotion 2>>
{$PlayerName}: It was just night. Of course it was. It always is. #line:dream13_0069
<<Actor 8 2>>
Iris: A sunrise! I knew it. I've got a song for this. I wrote it when I was seven. It's nonsense. Zuru dedadu — #line:dream13_0070
<<Actor 7 1>>
Marco: Iris, my heart, nobody wants the chorus before coffee. #line:dream13_0071
<<Actor 7 1>>
Marco: Then: breakfast! The kitchen reopens! The end of the world is cancelled and the croissants are on! #line:dream13_0072
<<Scene 19>>
<<Music 2>>
<<Actor 0 0>>
The sun is coming up over Linden Street, faint and pink, exactly like the one in the dream, through the gap in her curtains. #line:dream13_0073
<<Emotion 7>>
{$PlayerName}: A dream. Dinner at the end of the world. And the world didn't even end. Marco will be furious he wasn't really there. #line:dream13_0074
<<Emotion 1>>
Her right hand is warm, as if someone has only just let go of it. She decides, for once, not to think too hard about whose. #line:dream13_0075
<<music_fade>>
===
