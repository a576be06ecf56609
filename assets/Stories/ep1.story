title: Episode_1
---
// The university gate, morning. Julius catches the portfolio.
<<Scene 2>>
<<Music 2>>
<<JuliusStyle 1>>
<<Actor 0 0>>
<<Sound "footsteps">>
Eight fifty-seven. The first lecture of her life is at nine, in a building she has not found, on a campus with four identical gates. #line:ep1_0001
<<Emotion 5>>
{$PlayerName}: Gate C. Gate C. Why is there a gate B and a gate D and then a hedge? #line:ep1_0002
She runs. The pink handbag bounces. The portfolio under her arm, held together by one brave spiral, decides it has had enough. #line:ep1_0003
The spiral lets go. Twenty drawings take off across the courtyard like startled pigeons. #line:ep1_0004
<<Emotion 8>>
{$PlayerName}: No, no, no — not the river ones, not the — #line:ep1_0005
A hand in a navy sleeve catches the portfolio in mid-air. The other hand traps the last drawing against a blazer before the wind can take it. #line:ep1_0006
<<Cutscene 1 false>>
<<ToGallery>>
He holds it out to her the way a waiter holds out a menu\: as if he has already decided what she should order. #line:ep1_0007
<<Scene 2>>
<<Actor 2 9>>
Julius: Spiral-bound. Brave. The spiral is the mullet of bookbinding: business at the front, chaos at the back. #line:ep1_0008
<<Actor 2 1>>
Julius: Allow me. I've put them back in order. I assumed the river came before the bridges; rivers generally do. #line:ep1_0009
<<Emotion 5>>
{$PlayerName}: You put them in order? You caught them about four seconds ago. #line:ep1_0010
<<Actor 2 0>>
Julius: I read quickly. It is a curse. Menus, contracts, people's faces. Yours says you are late, and lost, and would like me to stop talking. #line:ep1_0011
<<Actor 2 7>>
Julius: I'll stop in a moment. First: a cloth cover, stitched, with a board back. Not glue. Glue is for people who expect to be disappointed. #line:ep1_0012
He is fair-haired and very tidy, and he wears a scarf on a day that does not need one, as if weather were something he had decided to rise above. #line:ep1_0013
-> "Thank you. Really. You saved the river." #line:ep1_0014
    <<trait 1 5>>
    <<AddActorSympathy 2 4>>
    <<Emotion 1>>
    {$PlayerName}: Thank you. Really. Those are a month of evenings. You saved the river, and the bridges, and most of my morning. #line:ep1_0017
    <<Actor 2 6>>
    Julius: Oh. That is — people don't usually thank me. They usually ask what it will cost. #line:ep1_0018
    <<Actor 2 1>>
    Julius: You're welcome. The river is very good, by the way. You drew the light on it, not the water. That's rarer than it sounds. #line:ep1_0019
-> "It's bound fine. It's bound by me." #line:ep1_0015
    <<trait 9 6>>
    <<AddActorSympathy 2 2>>
    <<Emotion 9>>
    {$PlayerName}: It's bound fine. It's bound by me, with a spiral I chose, on purpose. It's had a long week. So have I. #line:ep1_0020
    <<Actor 2 5>>
    Julius: A defence of the spiral. I didn't think I would hear one in my lifetime. #line:ep1_0021
    <<Actor 2 1>>
    Julius: Noted, and withdrawn. You're right: a thing that holds twenty drawings and one very bad morning is bound well enough. #line:ep1_0022
-> Laugh. A stranger is lecturing you on glue. #line:ep1_0016
    <<trait 6 5>>
    <<Emotion 2>>
    {$PlayerName}: Sorry — sorry. You've just said "glue is for people who expect to be disappointed" with a completely straight face. #line:ep1_0023
    <<Actor 2 5>>
    Julius: I have. I stand by it. It's one of my better lines, and you have laughed at it rather than with it. #line:ep1_0024
    <<Actor 2 2>>
    Julius: No, that's fair. It was ridiculous. I'm told I do this. Mostly by people I pay. #line:ep1_0025
<<Actor 2 0>>
Julius: You're new. The first-years all run like that, as if the university might be cancelled before they reach it. #line:ep1_0026
<<Emotion 6>>
{$PlayerName}: Media and design. I got a late place. I live on Linden Street, I've had four hours' sleep and I'm looking for gate C. #line:ep1_0027
<<Actor 2 7>>
For half a second something crosses his face, quick as a shadow under a bridge, and goes. #line:ep1_0028
<<Actor 2 1>>
Julius: Linden Street. How... charming. Gate C is behind you, past the hedge, under the sign that says gate A. Nobody knows why. #line:ep1_0029
He hands her a card\: heavy paper, a name, a firm. JULIUS ALDINE. THE ALDINE GROUP. #line:ep1_0030
<<Actor 2 9>>
Julius: Should the spiral fail again. Good luck, Linden Street. Run. #line:ep1_0031
<<Actor 0 0>>
She runs. Over the gate marked A, she notices for the first time the new glass wing behind it, and the name cut into its stone\: ALDINE HALL. #line:ep1_0032
<<Emotion 7>>
{$PlayerName}: ...Huh. #line:ep1_0033
<<music_fade>>
<<jump Episode_1_Lecture>>
===

title: Episode_1_Lecture
---
// The lecture room. Professor Grant sets the project; she picks Linden Street.
<<Scene 4>>
<<Music 2>>
<<Actor 0 0>>
Lecture room 3.12 is steep and full, and everyone in it already seems to know everyone. She takes the last seat, beside the radiator that clanks. #line:ep1_0034
At the front, a grey-haired man in a brown jacket is writing on the board with the care of someone defusing something. #line:ep1_0035
<<Actor 9 0>>
Professor Grant: Good morning. I'm Professor Grant. I will be teaching you to look. You think you can already. Most of you are wrong. #line:ep1_0036
<<Actor 9 0>>
Professor Grant: Your project for the year. One street of this city. Its light, its people, its rubbish bins. You will make a portrait of it. #line:ep1_0037
<<Actor 9 1>>
Professor Grant: "Portrait of a Street". The best will hang in the gallery at the Winter Fair, where the public will walk past it eating chips. #line:ep1_0038
<<Actor 9 0>>
Professor Grant: You will choose your street now. Not after lunch. Now. A first instinct is a fact about you; I would like to collect it. #line:ep1_0039
<<Actor 0 0>>
Hands go up. The harbour. The high street with the big shops. The cathedral close. The street with the famous graffiti. Grant nods at each as if noting a symptom. #line:ep1_0040
<<Actor 9 0>>
Professor Grant: You. By the radiator. The late one. #line:ep1_0041
<<Emotion 5>>
{$PlayerName}: Linden Street. #line:ep1_0042
There is a pause, and then laughter, not cruel, just surprised. Someone near the front says it out loud\: "It's only shops." #line:ep1_0043
<<Actor 9 5>>
Professor Grant: Linden Street. Between the station and the river. A launderette, a café, a flower shop, a newsagent that sells mostly lottery tickets. #line:ep1_0044
<<Actor 9 0>>
Professor Grant: The room thinks it's only shops. The room has lived here longer than you. Convince me. Why Linden Street? #line:ep1_0045
-> "Because it feels like home, and I've only been here one night." #line:ep1_0046
    <<trait 3 6>>
    <<Emotion 6>>
    {$PlayerName}: Because I got here at midnight and it already feels like home. I want to know why. I want to know if it does that to everyone. #line:ep1_0048
    <<Actor 9 1>>
    Professor Grant: That is an honest answer, and it is also a question. The two together are rarer than a first-class degree. #line:ep1_0049
    <<Actor 9 0>>
    Professor Grant: Find out. And when you find out, show me, don't tell me. Home is the hardest thing in the world to photograph. #line:ep1_0050
-> "Because nobody else will. That's exactly why." #line:ep1_0047
    <<trait 5 10>>
    <<trait 2 5>>
    <<Emotion 9>>
    {$PlayerName}: Because nobody else will. Everyone here picked a street that's already famous. Mine isn't yet. That's the point. #line:ep1_0051
    <<Actor 9 5>>
    Professor Grant: Ah. Ambition, in a room full of postcards. #line:ep1_0052
    <<Actor 9 1>>
    Professor Grant: Good. I'll hold you to "yet". The last student who said that to me has a book out. He still sends me a Christmas card, which I find unnerving. #line:ep1_0053
<<Actor 9 0>>
Professor Grant: Linden Street. Written down. Next. And would somebody please kick that radiator; it has been commenting since September began. #line:ep1_0054
<<Actor 0 0>>
She kicks the radiator. It stops. Two people laugh with her this time, not at her, and one of them passes her a mint. #line:ep1_0055
<<Emotion 1>>
{$PlayerName}: Find the loo, find the kettle, find one person who laughs at your jokes. Mum, that's nearly a first shift. #line:ep1_0056
After the lecture there is a locker with her name on it, and in the locker there is a surprise\: six library books, very overdue. #line:ep1_0057
<<Emotion 5>>
{$PlayerName}: "The Secret Life of Moss." "Bridges: A History." "Knitting For the Anxious." Whoever had this locker had a year. #line:ep1_0058
<<music_fade>>
<<jump Episode_1_Library>>
===

title: Episode_1_Library
---
// The library. Henry and the overdue books.
<<Scene 10>>
<<Music 2>>
<<HenryStyle 1>>
<<Actor 0 0>>
<<Sound "book">>
The university library at six\: green lamps, long tables, and a silence so deep you can hear pages deciding to turn. #line:ep1_0059
The returns desk has a note on it in careful handwriting\: BACK IN ONE MINUTE (PROBABLY TWO). SORRY. #line:ep1_0060
She follows the sound of a thump and a whispered apology to the row marked 580 to 590. #line:ep1_0061
<<Cutscene 3 false>>
<<ToGallery>>
A young man is standing between the shelves with his arms full of books, far too many books, his glasses sliding down his nose with nothing free to push them up. #line:ep1_0062
<<Scene 10>>
<<Actor 3 5>>
Henry: Oh! Hello. Sorry. I'm — you've caught me in a tower. I thought I could do the returns in one trip. I always think that. #line:ep1_0063
<<Actor 3 1>>
Henry: (I never can.) I'm Henry. Evening desk. Can I help? I can't actually move. But spiritually, I can help. #line:ep1_0064
<<Emotion 1>>
{$PlayerName}: I've got six of yours. They were in my locker. Someone left them there, and there's a letter about a fine. #line:ep1_0065
<<Actor 3 3>>
Henry: Oh no. Oh, that's the locker rule. The fines attach to the locker, not the person. It's insane. I've written to them about it. Twice. #line:ep1_0066
<<Actor 3 7>>
Henry: The second letter was quite firm. For me. I used the word "regrettable". Underlined. #line:ep1_0067
<<Actor 3 0>>
Henry: And, sorry, the worst part: the system's down. It's been down since Tuesday. I can't check anything in until it's back. #line:ep1_0068
<<Actor 3 1>>
Henry: Could you possibly keep them a few days? Bring them back on a quiet evening. I'll freeze the fine. I'll freeze it so hard. #line:ep1_0069
<<Props 6 "Take books">>
<<Emotion 1>>
{$PlayerName}: "The Secret Life of Moss". I'll guard it with my life. #line:ep1_0070
<<Actor 3 2>>
Henry: Oh, it's a good one. Did you know moss can grow on — sorry. You didn't ask. It can, though. Anywhere. Glass. Tortoises. #line:ep1_0071
<<Actor 0 0>>
The tower in his arms sways. A book about city parks slides a little further than the others. He watches it with real fear. #line:ep1_0072
-> Take half the tower off him before it falls. #line:ep1_0073
    <<trait 1 5>>
    <<AddActorSympathy 3 6>>
    <<Emotion 1>>
    {$PlayerName}: Give me those. No, the top ones. Where do they go? #line:ep1_0075
    <<Actor 3 5>>
    Henry: You don't have to — thank you. Five eighty-one, the second shelf. (The third is for botany nobody reads.) #line:ep1_0076
    <<Actor 0 0>>
    They shelve the lot in six minutes. He talks the whole time, softly, about which books are lonely and which ones are never returned. #line:ep1_0077
    <<Actor 3 1>>
    Henry: People don't usually help. They usually stand there and watch, like it's a sport. Which, to be fair, it is, with me. #line:ep1_0078
    <<Actor 3 6>>
    Henry: That was kind. Really. I'm going to think about that all evening, in a good way. Sorry. That was a lot to say about shelving. #line:ep1_0079
-> Ask what all these books are for. #line:ep1_0074
    <<trait 4 7>>
    <<AddActorSympathy 3 4>>
    <<Emotion 7>>
    {$PlayerName}: Are these all for the library, or is someone writing something? That's a lot of parks for one person. #line:ep1_0080
    <<Actor 3 5>>
    Henry: Oh! Me. It's me. I'm writing a thesis. On city gardens. The small ones: roof gardens, the moss on bus shelters, window boxes. #line:ep1_0081
    <<Actor 3 7>>
    Henry: Places nobody plans. (Somebody plants one geranium in a yoghurt pot, and twenty years later there's a whole street of them.) #line:ep1_0082
    <<Actor 3 6>>
    Henry: Nobody ever asks. Well. My supervisor asks. But mostly when. Thank you for asking what. #line:ep1_0083
<<Actor 3 0>>
Henry: Where are you living? Sorry, that's a strange question. I mean, which direction. For the books. They're heavy. #line:ep1_0084
<<Emotion 1>>
{$PlayerName}: Linden Street. #line:ep1_0085
<<Actor 3 5>>
Henry: Linden Street! My grandfather's shop is on Linden Street. The flowers. Well, it's mine now, at weekends. Well. It's the shop's, mostly. #line:ep1_0086
<<Actor 3 1>>
Henry: If you walk past on Saturday, the door sticks. You have to lift it and sort of apologise to it. #line:ep1_0087
<<Emotion 5>>
{$PlayerName}: Does every door on that street need an apology? #line:ep1_0088
<<Actor 3 2>>
Henry: The good ones do. Goodnight. Mind the moss book. It's very old, and it's seen things. #line:ep1_0089
<<music_fade>>
<<jump Episode_1_Cafe>>
===

title: Episode_1_Cafe
---
// The Half Moon at closing. Marco, Becca, the toast.
<<Scene 3>>
<<Music 4>>
<<Actor 0 0>>
<<Sound "cafe">>
The Half Moon at half past eight\: six tables, a coffee machine as big as a small car, and a card in the window that says MUST LOVE COFFEE OR BE WILLING TO LIE. #line:ep1_0090
Behind the counter a man in a green apron is polishing a cup as if it had personally disappointed him. #line:ep1_0091
<<Actor 7 0>>
Marco: We close in ten minutes. You want coffee, you're very late. You want the card in the window, you're very early. Which? #line:ep1_0092
<<Emotion 6>>
{$PlayerName}: The card. I love coffee. I'm also willing to lie. I thought that covered both options. #line:ep1_0093
<<Actor 7 2>>
Marco: Ha! Honest about lying. Good. That's the whole job. I'm Marco. This is my café, this is my machine, and her name is Giulia. #line:ep1_0094
<<Actor 7 0>>
Marco: You can touch Giulia on Thursday. Not before. Tomorrow you watch. Seven o'clock. Wear shoes you do not love. #line:ep1_0095
<<Emotion 2>>
{$PlayerName}: Is that a yes? #line:ep1_0096
<<Actor 7 1>>
Marco: That is a "we will see". In this café, a "we will see" is a yes with a moustache. #line:ep1_0097
<<Sound "door">>
<<Actor 5 2>>
Becca: I heard "yes"! I heard it from the street! Is she hired? She's hired. I'm going to be so annoying about this. #line:ep1_0098
<<Actor 7 5>>
Marco: Who is this? #line:ep1_0099
<<Emotion 2>>
{$PlayerName}: This is Becca. She comes with me. Like a pink handbag, but louder. #line:ep1_0100
<<Actor 5 1>>
Becca: Hello! Trainee vet, part-time comedian, full-time friend. Two of whatever's left, please. We're toasting. First days, both of us. #line:ep1_0101
<<Actor 7 3>>
Marco: What is left is two cappuccinos and my cinnamon buns. The buns are very... I made them myself. They are a tradition. #line:ep1_0102
<<Actor 0 0>>
The buns are black at the edges and faintly smoking. Marco sets them down with enormous pride. #line:ep1_0103
<<Actor 5 5>>
Becca: They're beautiful. They look like they've been through something. I relate to them. #line:ep1_0104
<<Actor 5 1>>
Becca: Right. A toast. To your first lecture and my first dissection. Mine was a horse skeleton. Yours was a professor. I didn't cry on either. #line:ep1_0105
<<Cutscene 4 false>>
<<ToGallery>>
Two cups meet over the table with a clink, hers and Becca's, above a plate of heroically burnt buns. Fourteen years, one city, one window. #line:ep1_0106
<<Emotion 1>>
{$PlayerName}: To us. And to the first day, which I survived, mostly on mints. #line:ep1_0107
<<Scene 3>>
<<Actor 5 1>>
Becca: So. Tell me everything. Did you meet anyone? Don't say "a radiator". I know you. You always say "a radiator". #line:ep1_0108
<<Emotion 7>>
{$PlayerName}: A man in a blazer caught my portfolio and gave me a lecture on glue. A librarian gave me six books and an apology. That's all. #line:ep1_0109
<<Actor 5 5>>
Becca: That's all? That's a film! That's two films! Was either of them tall? Don't answer. Your face answered. #line:ep1_0110
<<Actor 0 0>>
Across the street, on the roof of the launderette, which is her own building, a small light comes on. Then a flash, once, at the lit window of the Half Moon. #line:ep1_0111
<<Sound "camera">>
<<Actor 5 5>>
Becca: Did you see that? Someone's up there. Someone's taking pictures of — us? Of you. You're in the window. He's taking pictures of you. #line:ep1_0112
<<Emotion 5>>
{$PlayerName}: Not again. #line:ep1_0113
<<Actor 5 4>>
Becca: Again? AGAIN? You've been in the city one day and you already have an again? #line:ep1_0114
<<Actor 5 1>>
Becca: I'd love to stay and find out, but my bus is the last one and my hall locks at ten, like a convent with a ping-pong table. Text me. Everything. #line:ep1_0115
<<Actor 0 0>>
On the roof, the figure stands, looks down at the street, and then — clearly, deliberately — starts climbing down the fire escape. #line:ep1_0116
<<music_fade>>
<<jump Episode_1_Street>>
===

title: Episode_1_Street
---
// Linden Street at night. Yan comes down to show her the picture.
<<Scene 1>>
<<Music 3>>
<<YanStyle 1>>
<<Actor 0 0>>
Outside, Linden Street is all orange lamps and closed shutters. The fire escape rattles. Someone drops the last two metres and lands like a cat that has done this before. #line:ep1_0117
<<Cutscene 2 false>>
<<ToGallery>>
He straightens up under the street light, camera lowered, and grins like someone caught, and not very sorry about it. #line:ep1_0118
<<Scene 1>>
<<Actor 1 9>>
Yan: You're standing in my light. No — stay. It's better with you in it. #line:ep1_0119
<<Emotion 4>>
{$PlayerName}: You're the one from the roof. Last night. And tonight. You've photographed me twice and I don't know your name. #line:ep1_0120
<<Actor 1 1>>
Yan: Yan. And three times. The station counts. Your train came in under the only working lamp on platform four. You looked like a film. #line:ep1_0121
<<Actor 1 0>>
Yan: I shoot the street at night. Nobody's in my way at night. Then you waved at me. Nobody waves. People call the police, or a priest. #line:ep1_0122
<<Actor 0 0>>
He is in a dark leather jacket with a courier's bag over one shoulder, black hair doing whatever it likes. He turns the camera round so she can see. #line:ep1_0123
On the little screen\: the Half Moon's window, lit gold from inside, and in it her, mid-laugh, a burnt bun in one hand, Becca a blur of yellow beside her. #line:ep1_0124
<<Emotion 5>>
{$PlayerName}: Oh. #line:ep1_0125
<<Actor 1 7>>
Yan: The window's the frame. The lamp does the rest. The bun is an accident. Best part, though. #line:ep1_0126
<<Actor 1 0>>
Yan: I'll delete it if you want. That's the deal. I just thought someone should see it who isn't me. #line:ep1_0127
-> "It's good. Can I have it?" #line:ep1_0128
    <<trait 4 6>>
    <<AddActorSympathy 1 4>>
    <<Emotion 1>>
    {$PlayerName}: Don't delete it. It's good. It's really good. How did you get the light like that? Can I have it? #line:ep1_0130
    <<Actor 1 5>>
    Yan: You want it. Huh. People usually want me to stop. #line:ep1_0131
    <<Actor 1 1>>
    Yan: Long exposure, steady hand, wall. The lamp's orange, the café's gold, you're the only thing in between. I'll send it. #line:ep1_0132
    <<Actor 1 9>>
    Yan: You're on Linden Street. So's every picture I've got. I'll find you. #line:ep1_0133
-> "It's good. Next time, ask first." #line:ep1_0129
    <<trait 9 5>>
    <<trait 12 5>>
    <<AddActorSympathy 1 6>>
    <<Emotion 9>>
    {$PlayerName}: It's good. It's very good. And next time you want me in one, you come down the fire escape first and ask. #line:ep1_0134
    <<Actor 1 5>>
    Yan: ...Yeah. Okay. #line:ep1_0135
    <<Actor 1 1>>
    Yan: Fair. You're not scenery. Most people don't say it. They just get weird and cross the road. #line:ep1_0136
    <<Actor 1 2>>
    Yan: Rule one of rooftops: ask the people in the windows. Rule two: I made rule one up just now. I'm keeping it, though. #line:ep1_0137
<<Actor 1 0>>
Yan: It's a good roof, the launderette. Warm. The dryers. Best view of the street there is, if you don't mind heights and pigeons. #line:ep1_0138
<<set $Price to 20>>
He glances up at it, then back at her, as if a question is forming that he is not in the habit of asking. #line:ep1_0139
-> Ask Yan to take your portrait, up on the roof. #line:ep1_0140:buy_portrait
    <<trait 11 6>>
    <<AddActorSympathy 1 6>>
    <<Emotion 6>>
    {$PlayerName}: Take one properly, then. On purpose. With me knowing. Up there. #line:ep1_0142
    <<Actor 1 5>>
    Yan: Now? #line:ep1_0143
    <<Emotion 1>>
    {$PlayerName}: You said the light's good at night. Is it, or was that a line? #line:ep1_0144
    <<Actor 1 2>>
    Yan: Both. Come on. Fire escape. Don't look down. Actually, look down once. It's worth it. #line:ep1_0145
    <<Scene 7>>
    <<Actor 0 0>>
    The roof is flat and warm from the dryers, and Mum's kitchen is somewhere under their feet. Someone has left a picnic blanket up here, and a string of bulbs, and a chipped mug full of pencils. #line:ep1_0146
    Linden Street lies under them like a sentence she is learning to read\: every lit window a word. #line:ep1_0147
    <<Actor 1 7>>
    Yan: Sit on the edge of the blanket. Not the edge of the roof. Chin up. No. Less. You look like a stamp. #line:ep1_0148
    <<Emotion 2>>
    {$PlayerName}: I don't know what to do with my hands! #line:ep1_0149
    <<Actor 1 1>>
    Yan: Nobody does. Hold the mug. There. Now look at the street, not at me. At the café. Think about the bun. #line:ep1_0150
    She thinks about the bun. She laughs. The shutter clicks, soft as a held breath. #line:ep1_0151
    <<Sound "camera">>
    <<Actor 1 6>>
    Yan: ...Yeah. That's the one. #line:ep1_0152
    He doesn't show her straight away. He looks at it himself for a moment first, longer than a photographer needs to. #line:ep1_0153
    <<Actor 1 0>>
    Yan: I'll print it. Real paper. Nobody prints anything any more. This one, I'll print. #line:ep1_0154
    <<Emotion 6>>
    {$PlayerName}: Thank you. For asking me up. #line:ep1_0155
    <<Actor 1 1>>
    Yan: You asked. I just had the roof. #line:ep1_0156
    <<Scene 1>>
-> Say goodnight. Your shift starts at seven. #line:ep1_0141
    <<Emotion 1>>
    {$PlayerName}: Goodnight, Yan. I start at the Half Moon at seven tomorrow, and I have to learn a machine called Giulia. #line:ep1_0157
    <<Actor 1 2>>
    Yan: Giulia. Good luck. She bit Marco last spring. Steam burn. He cried. Don't tell him I told you. #line:ep1_0158
<<Actor 0 0>>
They walk to the corner, where her street door is. She opens the pink handbag for her key, and Julius's card falls out onto the pavement. #line:ep1_0159
Yan picks it up. Reads it under the lamp. The grin doesn't exactly go, but it stops being a grin. #line:ep1_0160
<<Actor 1 0>>
Yan: Aldine. Where'd you get this? #line:ep1_0161
<<Emotion 7>>
{$PlayerName}: A man caught my portfolio this morning. Blond. Scarf. Opinions about glue. Do you know him? #line:ep1_0162
<<Actor 1 7>>
Yan: Knew. A long time ago. #line:ep1_0163
<<Actor 1 0>>
He hands the card back very carefully, as if it might go off. Then he looks along Linden Street, at the café, the flower shop, the dark launderette, as if counting them. #line:ep1_0164
<<Actor 1 3>>
Yan: Photograph this street while you can, window. That's all. Night. #line:ep1_0165
<<Actor 0 0>>
He is gone round the corner before she can ask what he means. Above the launderette, the light on the roof stays dark. #line:ep1_0166
<<music_fade>>
===
