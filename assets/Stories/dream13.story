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
The world is ending tonight, very politely, at midnight. Everyone has been told. There was a letter.
Most places have closed early. One restaurant has stayed open: candles on every table, a piano playing by itself, and only one table laid. A table for two.
<<Actor 7 1>>
Marco: Good evening, good evening! Welcome to the last restaurant in the world! I am your waiter, your chef, your sommelier and, at midnight, your fireworks.
<<Emotion 5>>
{$PlayerName}: Marco? You don't have a restaurant. You have a café.
<<Actor 7 4>>
Marco: Tonight, a café is not enough. Tonight the café has put on a tie. The cinnamon buns are in the oven. They will be terrible. It is the end of the world; nobody will complain.
<<Actor 7 0>>
Marco: Your table is reserved. For two. I have the booking here. The second name is smudged. Who are we waiting for?
Who is she waiting for?
-> Yan.
    <<Sound "door">>
    <<Actor 1 6>>
    Yan: Hey. I wore the suit. Don't laugh. The end of the world seemed like a suit thing.
    <<Emotion 2>>
    {$PlayerName}: You look like a photographer at a wedding.
    <<Actor 1 9>>
    Yan: I am a photographer at a wedding. The sky's marrying the sea at midnight. I've got the best seat. It's this one.
-> Julius.
    <<Sound "door">>
    <<Actor 2 1>>
    Julius: I tried to book a table for the end of the world. Every restaurant laughed at me. Then Marco rang and said: "Come. Sit. Do not book."
    <<Emotion 2>>
    {$PlayerName}: And you came without a booking?
    <<Actor 2 6>>
    Julius: I did. It was terrifying. I have never felt so free. I brought a contingency anyway: it is this cake, and it is for you.
-> Henry.
    <<Sound "door">>
    <<Actor 3 5>>
    Henry: Sorry I'm late, I'm so sorry, I stopped to water the shop. It seemed silly not to, even tonight. (Plants don't know about endings. I find that comforting.)
    <<Emotion 1>>
    {$PlayerName}: You watered the shop on the last night of the world.
    <<Actor 3 6>>
    Henry: And I brought you a flower. Just one. I thought a bouquet might be a lot, for the apocalypse.
-> Nobody in particular. She'll keep the chair for whoever turns up.
    <<Sound "door">>
    <<Actor 5 2>>
    Becca: I'm here! I'm here, sorry, the world's ending and the buses still don't come. Is this seat taken? It's taken now. It's me.
    <<Emotion 2>>
    {$PlayerName}: It was always yours. I just didn't know till you sat in it.
    <<Actor 5 1>>
    Becca: That's beautiful. Write it down. I'm using it in my set, if there's a tomorrow.
<<Actor 0 0>>
Outside the tall windows, the city is turning its lights off one by one, kindly, like a house going to bed. The stars come down lower to look.
<<Actor 7 2>>
Marco: The menu! Tonight there is only one menu. It is everything. You may have everything. I made it all. Some of it is even edible.
<<Actor 0 0>>
The wine list is a single card. It says: ONE WINE. IT IS THE GOOD ONE. WE ARE NOT SAVING IT.
<<Actor 7 2>>
Marco: The good one! Finally! Thirty years I have saved it for a special occasion. This, I think, is the occasion.
<<Actor 0 0>>
There is soup that tastes of the first day of autumn, and bread that tastes of being nine years old, and something in a small blue bowl that tastes of the sea on a warm day.
<<Emotion 7>>
{$PlayerName}: How do you make bread taste like being nine?
<<Actor 7 1>>
Marco: Butter, flour, and a small amount of nostalgia, which I buy from a man at the station. He says it is legal. I have not checked.
<<Actor 7 1>>
Marco: The blue bowl is my grandmother's. She always said: at the end of the world, serve the sea. Nobody knew what she meant. It is delicious.
<<Emotion 7>>
{$PlayerName}: It's strange. I thought I'd be frightened. The last night of everything. And I'm just — happy to be here, at this table.
<<Actor 7 1>>
Marco: That is the secret of the end of the world. Everybody worries about the big thing. And then it comes, and it is mostly dinner.
<<Emotion 2>>
{$PlayerName}: Is that from the letter?
<<Actor 7 0>>
Marco: No. That is from thirty years of Saturday nights behind a counter. The letter only said to bring a jumper.
<<Actor 0 0>>
Outside, the Aldine building turns its lights off floor by floor, and for one moment the windows still lit spell out, quite clearly, SORRY.
<<Emotion 5>>
{$PlayerName}: Did that building just apologise?
<<Actor 7 0>>
Marco: The buildings have been very emotional all evening. The bank across the road cried at six.
<<Actor 8 1>>
Iris: Don't mind me. I'm the piano. Well, I'm at the piano. Everyone assumed it was playing itself. The end of the world is a terrible audience.
<<Emotion 2>>
{$PlayerName}: Iris! Play something happy.
<<Actor 8 2>>
Iris: Everything's happy tonight. That's the trick of it. Even the sad songs have given up and joined in.
<<Actor 0 0>>
The candle between them burns lower. The piano plays something slow. Across the table, a hand turns over, palm up, and waits. Not reaching. Just there.
<<CutsceneSp 13>>
Two hands across a candlelit table, hers and the other one, meeting halfway, carefully, over the salt and the bread and the last of the wine.
Nobody says anything for a while. There is nothing that needs saying that the hands are not already saying perfectly well.
<<Emotion 6>>
{$PlayerName}: If it's the last thing, I'm glad it's this.
Across the table, very quietly, someone says that they are glad too, and that they were going to say it first, and that she beat them to it.
Marco: Ahem. Forgive me. It is ten minutes to the end. The kitchen can do one last thing. Tell me what it is.
<<Scene 12>>
<<Emotion 7>>
{$PlayerName}: Marco, where will you go, at midnight?
<<Actor 7 0>>
Marco: Nowhere. I will be here. Somebody must wash the cups at the end of the world.
<<Emotion 3>>
{$PlayerName}: That's the saddest thing I've ever heard.
<<Actor 7 2>>
Marco: Sad? It is the happiest! Clean cups, for whatever comes after. Now:
<<Actor 7 0>>
Marco: Dessert? A dance? Or the bill? You do not have to pay the bill. It is the end of the world. But some people like to see it.
What does she ask for in the last ten minutes?
-> Dessert. Whatever he has.
    <<Emotion 2>>
    {$PlayerName}: Dessert. Whatever you've got. And two spoons.
    <<Actor 7 2>>
    Marco: Cinnamon buns! They are terrible! I told you! Eat them anyway! This is my life's work and it has always been terrible and I love it!
    <<Actor 0 0>>
    They are terrible. They are burnt on one side and raw on the other. They are, somehow, the best thing she has ever eaten.
-> A dance, by the window, while the lights go out.
    <<Emotion 1>>
    {$PlayerName}: A dance. By the window. While the city goes to sleep.
    <<Actor 7 1>>
    Marco: The piano heard you. It has been waiting all night for someone to ask. Go, go. I will stand here and sniff dramatically.
    <<Actor 0 0>>
    They dance by the window, slowly, badly, and very well, while below them the last lights of Linden Street go out one after another like friends saying goodnight.
-> The bill. She wants to see it.
    <<Emotion 9>>
    {$PlayerName}: The bill, please. I want to know what the end of the world costs.
    <<Actor 7 5>>
    Marco: Ha! Nobody ever asks! Here. Read it.
    <<Actor 0 0>>
    The bill, on a small white card, says: "Soup. Bread. Everything. Total: one evening, well spent. Tip: come back tomorrow."
<<Music 4>>
<<Actor 0 0>>
The clock strikes midnight. Once. Twice. Twelve times. The last candle goes out. The world holds its breath and waits to end.
And then, at the edge of the sky, faint and pink and absolutely ordinary, the sun comes up.
<<Actor 7 5>>
Marco: Ah. Oh. It seems the world has not ended. It seems it was just night. Very long night. I apologise. It happens to the best restaurants.
<<Emotion 2>>
{$PlayerName}: It was just night. Of course it was. It always is.
<<Actor 8 2>>
Iris: A sunrise! I knew it. I've got a song for this. I wrote it when I was seven. It's nonsense. Zuru dedadu —
<<Actor 7 1>>
Marco: Iris, my heart, nobody wants the chorus before coffee.
<<Actor 7 1>>
Marco: Then: breakfast! The kitchen reopens! The end of the world is cancelled and the croissants are on!
<<Scene 19>>
<<Music 2>>
<<Actor 0 0>>
The sun is coming up over Linden Street, faint and pink, exactly like the one in the dream, through the gap in her curtains.
<<Emotion 7>>
{$PlayerName}: A dream. Dinner at the end of the world. And the world didn't even end. Marco will be furious he wasn't really there.
<<Emotion 1>>
Her right hand is warm, as if someone has only just let go of it. She decides, for once, not to think too hard about whose.
<<music_fade>>
===
