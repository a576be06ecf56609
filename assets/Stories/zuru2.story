title: ZuruDedadu_2
---
// Zuru Dedadu 2: Iris cancels a gig; Becca talks her into the next one.
<<IrisStyle 1>>
<<Scene 9>>
<<Music 2>>
<<Actor 0 0>>
Thursday afternoon. Iris is sitting on an upturned crate in the Half Moon's back kitchen, hiding between the flour sacks. #line:zuru2_0001
An hour ago she texted the Night Owl to say she couldn't play on Friday. She said she had a sore throat. Her throat is fine. #line:zuru2_0002
<<Sound "door">>
<<Actor 5 5>>
Becca: Oh! Sorry! I was told there were buns back here. Why are you sitting on a crate in the dark? #line:zuru2_0003
<<Actor 8 6>>
Iris: I'm not hiding. I'm resting my voice. Near the flour. Flour is very good for the voice. #line:zuru2_0004
<<Actor 5 0>>
Becca: Is it. I'm studying to be a vet, Iris. I know a sick animal when I see one. You look perfectly healthy, and you look like you're hiding. #line:zuru2_0005
<<Actor 8 2>>
Iris: The flour sacks are very good listeners. They never ask follow-up questions. #line:zuru2_0057
Through the hatch, Marco is singing to the coffee machine in Italian. Becca glances at the hatch, then fixes her hair, then glances at the hatch again. #line:zuru2_0006
<<Actor 8 7>>
Iris: Do you want me to get you a bun? You're staring at that door like it owes you a bun. #line:zuru2_0007
<<Actor 5 5>>
Becca: What? No! Yes. A bun. That's exactly what I was looking at. Never mind the door. Why did you cancel Friday? #line:zuru2_0008
-> Tell her the truth. #line:zuru2_0009
    <<Actor 8 3>>
    Iris: Because I forgot the words last week, and everyone sang along, and it was lovely. And I can't do it again. #line:zuru2_0011
    <<Actor 8 3>>
    Iris: What if next time nobody sings? What if it's just me and the silence, and forty people looking at their phones? #line:zuru2_0012
    <<Actor 5 3>>
    Becca: Oh, Iris. That's not a sore throat. That's the fear. I know the fear. I go out with the fear every other Tuesday. #line:zuru2_0013
    <<Actor 8 5>>
    Iris: You take the fear out every other Tuesday? Like a dog? #line:zuru2_0058
-> Make a joke of it. #line:zuru2_0010
    <<Actor 8 2>>
    Iris: My voice has run away. Left a note and everything. "Gone to find a braver singer. Don't wait up." #line:zuru2_0014
    <<Actor 5 1>>
    Becca: That's quite a good bit, actually. Can I use it? No, wait. You're deflecting. I do that. That's my move. #line:zuru2_0015
    <<Actor 8 3>>
    Iris: All right. Fine. I'm scared. Last week I was lucky. Next time I might not be. #line:zuru2_0016
    <<Actor 5 1>>
    Becca: There she is. Scared is fine. Scared is step one. Step two is biscuits. #line:zuru2_0059
<<Actor 8 7>>
Iris: The stupid thing is, I love it. The stage. The lights. That moment before the first chord, when anything could happen. #line:zuru2_0017
<<Actor 8 3>>
Iris: And I'm terrified of it. Both at once. All the time. Nobody tells you you can be both at once. #line:zuru2_0018
<<Actor 5 1>>
Becca: Everybody who's any good is both at once. The ones who aren't scared are the ones who do impressions of the weather. #line:zuru2_0019
<<Actor 8 2>>
Iris: That's a very specific kind of act to be against. #line:zuru2_0060
<<Actor 5 4>>
Becca: There was a man in September. Twenty minutes on drizzle. I will never forgive him. #line:zuru2_0061
<<Actor 0 0>>
The hatch slides open. A plate comes through it, with two cinnamon buns and a paper napkin folded into a swan. #line:zuru2_0020
<<Actor 7 1>>
Marco: For the ladies in my kitchen. I don't ask what you're doing in there. A kitchen is like a confession box. With flour. #line:zuru2_0021
<<Actor 5 1>>
Becca: Thank you, Marco! They look... very... round. #line:zuru2_0022
The hatch closes. Becca stares at the swan as if it were a love letter. Iris decides she must be very hungry. #line:zuru2_0023
<<Actor 8 1>>
Iris: It's a swan, Becca. It's just a napkin. #line:zuru2_0062
<<Actor 5 5>>
Becca: I know it's a napkin. I'm a scientist. I know exactly what a napkin is. #line:zuru2_0063
<<Actor 5 0>>
Becca: Listen. I did five minutes at an open mic in September. The first two minutes were the worst silence in the history of sound. #line:zuru2_0024
<<Actor 5 2>>
Becca: And then somebody heckled me, and I heckled back, and suddenly they were laughing. I'm still alive. Mostly. #line:zuru2_0025
<<Actor 5 1>>
Becca: So here's the deal. Friday. I go on first and do five minutes. If I bomb, you'll look brilliant. If I don't, the room will be warm. #line:zuru2_0026
<<Actor 8 5>>
Iris: You'd do that? Go on first, just so I don't have to? #line:zuru2_0027
<<Actor 5 2>>
Becca: I'd do it for the practice. And for you. Mostly for you. Partly for the free drink. Don't tell anyone. #line:zuru2_0028
-> "Deal. On one condition. You do something scary too." #line:zuru2_0029
    <<Actor 8 1>>
    Iris: Deal. If I have to be brave, you do something scary too. You choose what. #line:zuru2_0031
    <<Actor 5 5>>
    Becca: Something scary? Oh, I've got one. Don't worry about that. I've had one for ages. #line:zuru2_0032
    <<Actor 8 1>>
    Iris: Good. Scary things are better in pairs. Like buns. #line:zuru2_0064
    She glances at the hatch again. Iris assumes it's about the buns. Iris, on this occasion, is completely wrong. #line:zuru2_0033
-> "Deal. Thank you, Becca. Really." #line:zuru2_0030
    <<Actor 8 6>>
    Iris: Deal. Thank you. Really. I don't say that enough. To anyone. #line:zuru2_0034
    <<Actor 5 1>>
    Becca: Say it on Friday after the encore. In front of everyone. Into the microphone. I want it on record. #line:zuru2_0035
    <<Actor 8 2>>
    Iris: You want my gratitude on the record? #line:zuru2_0065
    <<Actor 5 2>>
    Becca: On the record, and played back at my wedding. To whoever. Nobody in particular. Eat your bun. #line:zuru2_0066
<<Actor 8 7>>
Iris gets out her phone, and she texts the Night Owl back. "Throat's better. Friday's on. Put Becca on first." #line:zuru2_0036
<<music_fade>>
<<jump ZuruDedadu_2_Stage>>
===
title: ZuruDedadu_2_Stage
---
<<IrisStyle 2>>
<<Scene 16>>
<<Music 4>>
<<Actor 0 0>>
Friday. The Night Owl is fuller than last week. Somebody has written "ZURU DEDADU?" in chalk on the board by the door. #line:zuru2_0037
<<Actor 5 1>>
Becca: Good evening! I'm Becca. I'm training to be a vet, which means I've had my hand inside a cow, and I'm still less nervous than I am now. #line:zuru2_0038
The first minute goes badly. The second minute goes worse. Then a man at the bar coughs, and Becca points at him. #line:zuru2_0039
<<Actor 5 2>>
Becca: Sir, that's a kennel cough. I can hear it from here. Stay away from the dogs. #line:zuru2_0040
<<Sound "applause">>
The room laughs. Then they laugh again. By the time her five minutes are up, the Night Owl is warm as toast. #line:zuru2_0041
Iris, waiting at the side of the stage, realises that she hasn't thought about her own fear for five whole minutes. #line:zuru2_0067
<<Actor 5 1>>
Becca: And now, the woman who taught you all to speak gibberish. Iris! #line:zuru2_0042
<<Actor 8 0>>
Iris steps up into the spotlight. Her knees are shaking. Her hands are shaking. And then, as her fingers find the first chord, they aren't. #line:zuru2_0043
<<Actor 8 1>>
Iris: Hi. My voice came back. It said sorry. It says it's going to stay this time. #line:zuru2_0044
She sings the new song all the way through. Every verse. Every word. The third verse is exactly where she left it. #line:zuru2_0045
At the back, the new girl from the Half Moon is mouthing along to the third verse. She must have heard it through the kitchen door. #line:zuru2_0068
At the end, before she can stop herself, she plays the nonsense chorus once more, just on the guitar. Forty people sing it back. #line:zuru2_0046
<<Actor 8 6>>
Iris: Becca. Thank you. There. Into the microphone. It's on the record now. #line:zuru2_0047
<<Actor 5 2>>
Becca: I'll have it framed! #line:zuru2_0048
Iris laughs. Out in the dark, she sees Marco at the front table, and he's clapping as if it were his job. #line:zuru2_0049
<<Actor 0 0>>
Afterwards, as she's packing up her guitar, a paper cup appears on the edge of the stage. Hot chocolate, with a lid on. #line:zuru2_0050
<<Actor 7 1>>
Marco: For the throat. I heard it was sore. Word gets around this street faster than milk boils. #line:zuru2_0051
<<Actor 8 6>>
Iris: It wasn't really sore, Marco. #line:zuru2_0052
<<Actor 7 0>>
Marco: I know. Drink it anyway. It's good for the parts of you that were frightened. Those get sore too. #line:zuru2_0053
<<Actor 8 1>>
Iris: How do you know about the parts that get frightened? #line:zuru2_0054
<<Actor 7 3>>
Marco: I opened a café on a street where everyone told me it would close in a year. I'm frightened every morning at six. Then I switch the machine on. #line:zuru2_0055
<<Actor 8 7>>
Iris: Every morning? #line:zuru2_0069
<<Actor 7 1>>
Marco: Every morning. Then the first customer says "good morning", and the fear goes away until tomorrow. It's a very punctual fear. #line:zuru2_0070
He leaves before she can answer. The hot chocolate is perfect, and Iris holds on to it long after it goes cold. #line:zuru2_0056
<<music_fade>>
===
