title: Special_6
---
// Dream 6: Becca Gets the Laugh. The Night Owl, open-mic night, and the whole city in the audience.
<<Scene 16>>
<<Music 4>>
<<IrisStyle 2>>
<<Actor 5 3>>
Becca: I can't do it. I've forgotten all of it. I've forgotten my name. What's my name? Don't tell me, I want to suffer. #line:dream6_0001
<<Emotion 1>>
{$PlayerName}: Your name is Becca, you've been funny since you were six, and you once made a dinner lady laugh so hard she dropped a trifle. #line:dream6_0002
<<Actor 5 1>>
Becca: The trifle. I'd forgotten the trifle. Okay. Okay. If I can make a trifle fall, I can do a room. #line:dream6_0003
<<Actor 5 5>>
Becca: Is the room full? Don't tell me. Tell me. No. Yes. How full? #line:dream6_0004
<<Actor 0 0>>
She peeks round the curtain for her. The Night Owl is fuller than it has ever been. People stand on chairs, on the bar, on each other's shoulders. Somebody has brought a goat. #line:dream6_0005
She has the best seat\: front row, centre, at a table so small it only fits one glass and one heart beating very fast for somebody else. #line:dream6_0006
In the crowd she sees everyone. Professor Grant in a corner, marking somebody's napkin. Henry holding Pickle up so he can see. Yan at the back, not clapping yet, waiting to be convinced. #line:dream6_0007
<<Actor 6 1>>
Mum: Is she on yet? I swapped a shift for this. I told the ward it was an emergency. It is an emergency. It's Becca. #line:dream6_0008
<<Emotion 2>>
{$PlayerName}: She's on next. Don't make her nervous. #line:dream6_0009
<<Actor 6 2>>
Mum: Me? I'm a nurse. I'm the calmest person in this room. Where's the goat from? Is the goat a patient? #line:dream6_0010
<<Actor 8 1>>
Iris: Ladies, gentlemen, and the goat: it is my very great pleasure to introduce the next act. She's loud, she's loyal, and she knows where your dog's glands are. #line:dream6_0011
<<Sound "applause">>
<<Actor 5 1>>
Becca: Hi! Hi. I'm Becca. I'm training to be a vet, which means I've spent four years learning to say "who's a good boy" in Latin. #line:dream6_0012
<<Actor 0 0>>
A laugh. A real one, from the back. Becca's eyebrows go up in surprise and stay there. #line:dream6_0013
<<Actor 5 2>>
Becca: Vet school is great. Every exam, they hand you a hamster and they say: "This is Gerald. Gerald has a secret. You have ten minutes." #line:dream6_0014
<<Actor 5 1>>
Becca: My mum wanted me to be a doctor. I said, Mum, I'll be a doctor for animals. She said, so a doctor whose patients can't sue you? I said, Mum, have you met a cat? #line:dream6_0015
<<Actor 5 1>>
Becca: A dog bit me on Tuesday. Not hard. Professionally. Like a review. Three stars. Would be bitten by again. #line:dream6_0016
<<Actor 7 2>>
Marco: Ha! Three stars! The dog has standards! Like me with cinnamon! #line:dream6_0017
<<Actor 5 5>>
Becca: That's — that's Marco. That's Marco laughing. Hi, Marco. Okay. Okay, so, my next bit, my next bit is about — #line:dream6_0018
<<Actor 5 3>>
Becca: My next bit is — #line:dream6_0019
<<Actor 0 0>>
Silence. Becca's hands stop halfway to a gesture. Her eyes find the front row and hold on, the way they held on in primary school on the first day. #line:dream6_0020
The whole room leans forward. Even the goat. #line:dream6_0021
What does she do for Becca? #line:dream6_0022
-> Heckle her back into the joke. #line:dream6_0023
    <<Emotion 2>>
    {$PlayerName}: Oi! Vet! What was Gerald's secret? #line:dream6_0026
    <<Actor 5 5>>
    Becca: Gerald's secret? Gerald's secret was that Gerald was two hamsters. Standing very close together. For two years. #line:dream6_0027
    <<Actor 5 2>>
    Becca: I gave him one injection. Half of him was furious. #line:dream6_0028
-> Cheer the loudest she has ever cheered. #line:dream6_0024
    <<Emotion 1>>
    She stands up on her tiny chair and cheers, loud enough that the glasses behind the bar ring like bells. #line:dream6_0029
    <<Actor 5 1>>
    Becca: That's my best friend. She's been cheering for me since we were six. In fairness, I was very good at being six. #line:dream6_0030
    <<Actor 5 2>>
    Becca: I peaked early. Twice. I'm about to do it a third time. #line:dream6_0031
-> Hold up her drinks mat with "GERALD" written on it. #line:dream6_0025
    <<Emotion 9>>
    She writes one word on her drinks mat in lipstick and holds it up above the table\: GERALD. #line:dream6_0032
    <<Actor 5 2>>
    Becca: Right! Gerald! Thank you, the front row, who should be in charge of everything. Gerald's secret was that Gerald was two hamsters. #line:dream6_0033
    <<Actor 5 1>>
    Becca: Very close together. For two years. I gave him one injection and half of him sent me a solicitor's letter. #line:dream6_0034
<<Sound "applause">>
<<Shake 2 20>>
<<Actor 0 0>>
The laugh starts at the front and goes back like a wave. It knocks the hats off the people on the chairs. It gets out through the door. #line:dream6_0035
It rolls down Linden Street. In the flower shop Henry laughs so hard he waters a chair. In the Aldine office Julius laughs into a spreadsheet. #line:dream6_0036
On the roof across the road Yan laughs and drops a lens, and catches it, and laughs again. At the station the trains laugh, which sounds like steam. #line:dream6_0037
The whole city laughs, all at once, like a bell the size of a sky. #line:dream6_0038
<<CutsceneSp 6>>
And in the middle of the light, on the Night Owl's little stage, Becca stands in her yellow jumper, beaming, as if she has caught the laugh in both hands and means to keep it. #line:dream6_0039
Becca: Thank you! Thank you, Linden Street! Thank you, goat! You've been wonderful! I've been wonderful! We've all been really wonderful! #line:dream6_0040
<<Emotion 8>>
{$PlayerName}: You did it. You actually did it. #line:dream6_0041
Becca: I did it. I did the thing. Don't cry. If you cry I'll cry, and I'm wearing the good mascara, the one that costs more than my textbooks. #line:dream6_0042
<<Scene 16>>
<<Music 3>>
<<Actor 9 1>>
Professor Grant: A sound structure. Callbacks to Gerald. Good use of the goat. I will give it a first. Do not tell my students I was here. #line:dream6_0043
<<Actor 1 2>>
Yan: I laughed. At the back. I never laugh at the back. Don't tell anyone. #line:dream6_0044
<<Emotion 9>>
{$PlayerName}: I saw you. Everyone saw you. You nearly fell off the radiator. #line:dream6_0045
<<Actor 8 2>>
Iris: The hardest room in the city, and she got the whole city. I'm going to have to sing for a goat now. I hate following a good act. #line:dream6_0046
<<Emotion 2>>
{$PlayerName}: He'd like something with a chorus. Goats love a chorus. #line:dream6_0047
<<Actor 7 1>>
Marco: I am naming a drink. Tonight, here, now: The Becca. It is very loud, it is very sweet, and it makes the whole café laugh. #line:dream6_0048
<<Actor 5 2>>
Becca: He named a drink after me. He named a — did you hear? Are you hearing this? I am a beverage. #line:dream6_0049
<<Actor 5 5>>
Becca: Should I tell him? Now? While I'm wonderful? I'll never be this wonderful again, I'll be back to normal wonderful by Thursday. #line:dream6_0050
What does she tell Becca? #line:dream6_0051
-> "Go now, while the laugh's still in the air." #line:dream6_0052
    <<Emotion 2>>
    {$PlayerName}: Go. Now. The whole city's on your side tonight. Even the goat. #line:dream6_0054
    <<Actor 5 2>>
    Becca: Right. Right! I'm going! Marco! Marco, I have something I've been wanting to — #line:dream6_0055
    <<Actor 0 0>>
    And the goat sneezes, enormously, at exactly the wrong moment, and the whole room turns round to say bless you. #line:dream6_0056
-> "Let the drink say it first. Tell him tomorrow." #line:dream6_0053
    <<Emotion 7>>
    {$PlayerName}: He just named a drink after you. Let that sit for a night. Tell him tomorrow, when it's only you and the coffee. #line:dream6_0057
    <<Actor 5 3>>
    Becca: Tomorrow. You're right. You're always right, it's exhausting. Tomorrow, when I'm only medium wonderful. #line:dream6_0058
    <<Actor 5 1>>
    Becca: But I'm ordering a Becca first. I want to see what I taste like. #line:dream6_0059
<<Actor 5 3>>
Becca: Is this real, though? All of it? Tell me it's real. #line:dream6_0060
<<Emotion 6>>
{$PlayerName}: Of course it's real, it's — #line:dream6_0061
<<Emotion 5>>
She stops. The goat is looking at her, very kindly, in the way that only goats in dreams ever look at anyone. #line:dream6_0062
<<Emotion 2>>
{$PlayerName}: Oh. Oh no. Becca, I think this is — #line:dream6_0063
<<Scene 19>>
<<Actor 0 0>>
Her room. Three in the morning. Her own laugh has woken her up, which has never happened before and feels like being caught. #line:dream6_0064
<<Phone 1>>
<<Sound "message">>
{$PlayerName}: Dreamt you did your set and the whole city laughed. Even the trains. You were brilliant. #line:dream6_0065
<<Actor 5 5>>
Becca: It's three in the morning. You dreamt about ME? Was I funny? Don't answer that. I was funny. #line:dream6_0066
<<Actor 5 1>>
Becca: Wait. Was Marco there? Did he laugh? What am I saying. Go to sleep. Then tell me EVERYTHING at breakfast. #line:dream6_0067
<<Phone 0>>
<<music_fade>>
===
