title: Special_5
---
// Dream 5: Three Doors. A school corridor, three doors, a man behind each (or not).
<<Scene 15>>
<<Music 2>>
<<HenryStyle 3>>
<<YanStyle 1>>
<<JuliusStyle 3>>
<<Actor 0 0>>
The corridor of her old school, with its lockers and its smell of floor polish, has somehow been built on Linden Street, between the bakery and the bank. #line:dream5_0001
At the far end there are three doors that were never there before. One red, one green with ivy round the frame, one navy blue with a brass plate. #line:dream5_0002
<<Sound "footsteps">>
<<CutsceneSp 4>>
Henry comes hurrying down the corridor, glasses slipping, as if he has been looking for her for quite some time. #line:dream5_0003
Henry: Ah, {$PlayerName}! Good. I'm the hall monitor tonight. They didn't give me a badge; they gave me a list. You're the only one on it. I've underlined you twice. #line:dream5_0004
<<Emotion 7>>
{$PlayerName}: Henry, why are you a hall monitor? #line:dream5_0005
Henry: I've no idea. Somebody asked. I'm very bad at saying no to being asked. (Or to anything, really. Becca says it's a condition.) #line:dream5_0006
Henry: Anyway. The rules. There are three doors and there's a man behind each. You pick one door before the bell. That's it. That's the whole exam. #line:dream5_0007
<<Emotion 5>>
{$PlayerName}: An exam? Nobody told me about an exam. #line:dream5_0008
Henry: Nobody ever does. That's the main thing about exams. That, and the pencils. #line:dream5_0009
<<Emotion 2>>
{$PlayerName}: Wait. A man behind each door. Shouldn't you be behind one of them? #line:dream5_0010
Henry: Yes. The green one. I think. I popped out to fetch a coffee for the red one and the door closed behind me. It was very embarrassing. #line:dream5_0011
<<Scene 15>>
<<Actor 3 7>>
Henry: The trouble is that now I'm not sure who's behind which. And I don't like to guess. It seems rude to the doors. #line:dream5_0012
<<Emotion 1>>
{$PlayerName}: Then let's ask someone who knows. #line:dream5_0013
<<Actor 3 3>>
Henry: Yes. Good idea. Who knows, though? Nobody here knows anything. I've checked. I've been checking since about Tuesday. #line:dream5_0014
<<Actor 0 0>>
The bell rings once, far away, and every light in the corridor goes out. #line:dream5_0015
<<music_fade>>
<<jump Special_5_Doors>>
===
title: Special_5_Doors
---
<<Scene 15>>
<<Music 3>>
<<YanStyle 1>>
<<HenryStyle 3>>
<<Actor 0 0>>
The corridor at night. Moonlight through the high windows, the lockers gone silver, the three doors waiting at the end like three people trying not to stare. #line:dream5_0016
<<CutsceneSp 5>>
In the moonlight Yan and Henry stand nose to nose, arguing in whispers that are not very whispered. #line:dream5_0017
Yan: I'm behind the red one. Obviously. Red. Dark room. Camera. Me. #line:dream5_0018
Henry: You're not behind it, you're in front of it. I can see you. You're very visible. You're extremely in front. #line:dream5_0019
Yan: Details. I'm behind it spiritually. #line:dream5_0020
Henry: Then who's behind the green one? Because I was, and now I'm here, and that leaves the green one with nobody in it, which seems a waste of ivy. #line:dream5_0021
Yan: Maybe the ivy's behind it. Maybe that's the twist. You get the ivy. #line:dream5_0022
<<Emotion 2>>
{$PlayerName}: Could you both stop? The bell's going to ring again. #line:dream5_0023
Yan: Then pick. Don't look at us. We clearly don't know anything. #line:dream5_0024
Henry: That's true. That's the one thing we agree on. Sorry. Pick whichever you like. Nobody will mind. I'll mind a bit. But quietly. #line:dream5_0025
<<Scene 15>>
<<Actor 0 0>>
And the navy door, the one with the brass plate, no one mentions at all. Its plate says\: BY APPOINTMENT. #line:dream5_0026
Which door does she open? #line:dream5_0027
-> The red door. #line:dream5_0028
    <<Emotion 9>>
    She opens the red door. Behind it is a flat roof under the stars, a tripod, and a note stuck to it\: "Back in five. — Y." #line:dream5_0031
    <<Actor 1 5>>
    Yan: Huh. I'm out. I'm never out. I always leave first, I don't get left. #line:dream5_0032
    <<Actor 1 7>>
    Yan: Weird feeling. Don't like it. Hm. That's something to think about. #line:dream5_0033
-> The green door with the ivy. #line:dream5_0029
    <<Emotion 1>>
    She opens the green door. Behind it is a small warm greenhouse, Pickle asleep in a flowerpot, and a chair with nobody in it. #line:dream5_0034
    <<Actor 3 3>>
    Henry: Oh. There's my chair. I'm always out helping someone, aren't I. I never just sit in my own chair. #line:dream5_0035
    <<Actor 3 1>>
    Henry: I might sit in it later. If that's all right. I mean — it's my chair. I don't need to ask. I'm practising not asking. #line:dream5_0036
-> The navy door with the brass plate. #line:dream5_0030
    <<Emotion 7>>
    She knocks on the navy door, since it says by appointment. A voice behind it says, "Come in. You are precisely on time." #line:dream5_0037
    <<Actor 1 4>>
    Yan: Of course. Of course he booked a door. #line:dream5_0038
    <<Actor 3 5>>
    Henry: He booked a door? Can you book doors? Is there a form? #line:dream5_0039
<<Actor 0 0>>
Beyond the door she opened, past the roof or the greenhouse or the brass plate, there is a second door. And behind that a station, and a whistle blowing. #line:dream5_0040
<<Actor 3 7>>
Henry: Oh. Yes. I should have said. All the doors in this school lead to the station eventually. It's a known fault. The caretaker's complained. #line:dream5_0041
<<Actor 1 1>>
Yan: Go on. We'll catch you up. We're still arguing about the ivy. #line:dream5_0042
<<music_fade>>
<<jump Special_5_Platform>>
===
title: Special_5_Platform
---
<<Scene 18>>
<<Music 4>>
<<YanStyle 1>>
<<HenryStyle 3>>
<<JuliusStyle 3>>
<<Actor 0 0>>
The station platform, late and lamplit. One train waits with its doors open, breathing steam. The clock on the wall has three hands, all pointing at her. #line:dream5_0043
<<CutsceneSp 11>>
At the end of the platform stands Julius, looking as if he has been waiting a very long time and rather enjoying it. #line:dream5_0044
Julius: Good evening. I thought you might come this way. All three doors lead here. I took the liberty of booking them. #line:dream5_0045
<<Emotion 5>>
{$PlayerName}: You booked all three doors? #line:dream5_0046
Julius: A contingency. Whichever door you chose, I would be at the end of it, with a ticket. It seemed the efficient thing. #line:dream5_0047
Julius: I see now, saying it aloud, that it is also slightly insane. My father books whole streets. I booked three doors. It is, I suppose, progress. #line:dream5_0048
<<Emotion 2>>
{$PlayerName}: That's the most romantic insane thing anyone has ever done for me. #line:dream5_0049
Julius: I shall keep "romantic" and quietly return "insane" to the shop. #line:dream5_0050
<<Scene 18>>
<<Actor 2 6>>
Julius: The ticket is for you. It goes anywhere. I did not choose where; I have been told, lately, that I should ask. #line:dream5_0051
<<Sound "footsteps">>
<<Actor 0 0>>
Yan and Henry come running down the platform, out of breath, still arguing. Henry has ivy in his hair. Yan has the note from the roof. #line:dream5_0052
<<Actor 1 4>>
Yan: He booked the doors? All three? Mate. #line:dream5_0053
What does she do with the ticket? #line:dream5_0054
-> Take it, and get on the train alone. #line:dream5_0055
    <<Emotion 9>>
    {$PlayerName}: Thank you. I'll take it. And I'll go on my own this time, and I'll choose where when I get there. #line:dream5_0058
    <<Actor 2 1>>
    Julius: That is the right answer. I hate it a little. It is the right answer. #line:dream5_0059
    <<Actor 1 2>>
    Yan: Send a picture. Good light wherever you're going. Promise. #line:dream5_0060
-> Ask for three more tickets, one each. #line:dream5_0056
    <<Emotion 2>>
    {$PlayerName}: One ticket isn't enough. Can you get three more? I'm not leaving any of you at a door. #line:dream5_0061
    <<Actor 2 5>>
    Julius: Three more. For all of us. I have never once been asked to book for everyone. Only for myself. Allow me. No — may I? #line:dream5_0062
    <<Actor 3 2>>
    Henry: I'll get a seat by the window! Unless someone else wants it! I want it, actually. I'm saying that out loud now. #line:dream5_0063
-> Give it back. She'll find her own door. #line:dream5_0057
    <<Emotion 7>>
    {$PlayerName}: Keep it, Julius. It's kind. But I think I want to find my own door, not the one somebody booked. #line:dream5_0064
    <<Actor 2 7>>
    Julius: Hm. Yes. You would. That is rather why I booked three in the first place: I could never guess which one was yours. #line:dream5_0065
    <<Actor 3 1>>
    Henry: That's nice. That was a nice thing to say to someone. I'm writing it on my list. #line:dream5_0066
<<Actor 0 0>>
The whistle blows again, louder, longer, and then it is not a whistle. It is a kettle, coming to the boil. #line:dream5_0067
<<Scene 9>>
<<Music 2>>
The kitchen at home, early. Mum in her green cardigan, just in from her shift, taking the kettle off the hob. #line:dream5_0068
<<Actor 6 1>>
Mum: Morning, love. You were sleepwalking, you know. You stood at your door for a good minute, saying "which one, which one". #line:dream5_0069
<<Emotion 2>>
{$PlayerName}: I was dreaming about doors. Three of them. Henry was a hall monitor. #line:dream5_0070
<<Actor 6 2>>
Mum: Of course he was. Well, you've only got the one door this morning, and it's the front one, and you're late. Tea? #line:dream5_0071
<<music_fade>>
===
