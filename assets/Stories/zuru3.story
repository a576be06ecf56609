title: ZuruDedadu_3
---
// Zuru Dedadu 3: Iris and Yan on the roof, planning one last song for the old duo.
<<IrisStyle 1>>
<<YanStyle 1>>
<<Scene 7>>
<<Music 3>>
<<Actor 0 0>>
Midnight on the roof across from the Half Moon. A picnic blanket, two cans of lemonade, and the whole street lit up below them like a shop window. #line:zuru3_0001
Iris climbed up the fire escape in a skirt, which she now regrets. Yan came up the drainpipe, which he always does, because he's Yan. #line:zuru3_0002
<<Actor 1 0>>
Yan: You're late. #line:zuru3_0003
<<Actor 8 4>>
Iris: You said "around midnight". This is around midnight. This is the very middle of around midnight. #line:zuru3_0004
<<Actor 1 9>>
Yan: Around midnight is eleven fifty. Everyone knows that. #line:zuru3_0005
<<Actor 8 2>>
Iris: Nobody knows that. You made it up just now. #line:zuru3_0006
<<Actor 1 1>>
Yan: I make all the rules up just now. That's why they're good. #line:zuru3_0007
<<Actor 8 4>>
Iris: Then here's one of mine. Rule one of being friends with you. Bring snacks, because you won't. #line:zuru3_0057
<<Actor 1 1>>
Yan: I brought lemonade. Two cans. That's practically a banquet. #line:zuru3_0058
She sits down next to him on the blanket. Seven years ago, they sat on a different roof, across the river, and wrote their first song. He was sixteen. She was twenty and thought she knew everything. #line:zuru3_0008
<<Actor 8 7>>
Iris: I want to do one last song. Zuru Dedadu. The two of us. Properly, at the Night Owl, with a beginning and an end. #line:zuru3_0009
<<Actor 1 7>>
Yan: The band ended seven years ago. #line:zuru3_0010
<<Actor 8 3>>
Iris: The band didn't end. You left. One day you were there, and the next day there was a note on my door that said "sorry, gone". That's not an ending. #line:zuru3_0011
<<Actor 1 3>>
He doesn't answer. He turns his camera over in his hands, the way he does when a question is too close to the lens. #line:zuru3_0012
-> Wait for him to answer. #line:zuru3_0013
    Iris waits. She's good at it, with Yan. The trick is never to fill the silence for him. #line:zuru3_0015
    <<Actor 1 7>>
    Yan: I was seventeen. Everything went wrong at once. A party. A friend. A car that wasn't mine. #line:zuru3_0016
    <<Actor 1 3>>
    Yan: I thought that if I left, nothing else could go wrong. Turns out leaving is just going wrong somewhere else. #line:zuru3_0017
    Iris doesn't say anything for a while. Neither does he. Below them, a night bus goes past, all lit up and empty. #line:zuru3_0059
    <<Actor 1 6>>
    Yan: You're good at that. The waiting. Nobody else lets me get to the end of a sentence like that. #line:zuru3_0060
-> Ask him straight out why he left. #line:zuru3_0014
    <<Actor 8 4>>
    Iris: Why did you go, Yan? Not the joke version. The real one. #line:zuru3_0018
    <<Actor 1 9>>
    Yan: The real one's got worse lighting. #line:zuru3_0019
    <<Actor 8 0>>
    Iris: I'll wait. #line:zuru3_0020
    <<Actor 1 3>>
    Yan: I was seventeen, and I messed up, and it wasn't just me who paid for it. So I left before anybody could ask me to stay. #line:zuru3_0021
    <<Actor 8 3>>
    Iris: You could have asked me. I'd have said stay. I'd have said it very loudly. #line:zuru3_0061
<<Actor 8 1>>
Iris: I forgave you years ago, you know. I just never told you. It seemed like a waste of a good sulk. #line:zuru3_0022
<<Actor 1 6>>
Yan: That's the nicest thing anyone's said to me this year. #line:zuru3_0023
<<Actor 8 2>>
Iris: It's a Tuesday. You need to get out more. #line:zuru3_0024
<<Actor 1 7>>
Yan: Do you remember the first gig? The school hall. Nine people. Four of them were your aunts. #line:zuru3_0025
<<Actor 8 2>>
Iris: Five. Aunt Dora came in late. She brought a cake in the shape of a guitar, and it had the wrong number of strings. #line:zuru3_0026
<<Actor 1 1>>
Yan: You forgot the words then too. You sang the chorus four times in a row. Zuru dedadu. Your aunts loved it. #line:zuru3_0027
<<Actor 8 5>>
Iris: I did not! Did I? #line:zuru3_0028
<<Actor 1 9>>
Yan: Four times. I counted. I was counting everything back then. I was terrified. #line:zuru3_0029
<<Actor 8 6>>
Iris: You? You never looked terrified. #line:zuru3_0030
<<Actor 1 7>>
Yan: That's what the jacket's for. #line:zuru3_0031
<<Actor 8 1>>
Iris: It's a good jacket. #line:zuru3_0062
<<Actor 1 9>>
Yan: It's a great jacket. It's done most of my talking for seven years. #line:zuru3_0063
<<music_fade>>
<<jump ZuruDedadu_3_Song>>
===
title: ZuruDedadu_3_Song
---
<<IrisStyle 1>>
<<YanStyle 1>>
<<Scene 7>>
<<Music 4>>
<<Actor 1 0>>
Yan: One song, then. What do you need me for? I stopped playing the guitar when I bought the camera. #line:zuru3_0032
<<Actor 8 1>>
Iris: You play well enough for one song. And I want photographs. Of the street, of the bar, of us. For the day there's an album. #line:zuru3_0033
<<Actor 1 5>>
Yan: An album. Since when is there going to be an album? #line:zuru3_0034
<<Actor 8 6>>
Iris: Since I started believing in it, about ten seconds ago. Don't laugh. If you laugh, it'll run away. #line:zuru3_0035
He doesn't laugh. He lifts his camera and takes a picture of her, without asking, the way he used to when he was sixteen. #line:zuru3_0036
<<Actor 8 4>>
Iris: You're supposed to ask first. #line:zuru3_0037
<<Actor 1 7>>
Yan: Somebody told me that recently. I'm working on it. May I take one more? #line:zuru3_0038
<<Actor 8 1>>
Iris: Go on. #line:zuru3_0039
-> Tease him about who taught him to ask. #line:zuru3_0040
    <<Actor 8 2>>
    Iris: Somebody. Somebody in a lit café window, perhaps? Somebody who looks at things properly? #line:zuru3_0042
    <<Actor 1 6>>
    Yan: I don't know what you're talking about. Hold still. You're ruining the angle. #line:zuru3_0043
    <<Actor 8 2>>
    Iris: Your ears have gone pink, Yan. I can see them from here. In the dark. #line:zuru3_0044
    <<Actor 1 4>>
    Yan: They're pink because it's cold. It's a known fact. Ask Henry. He knows all the facts. #line:zuru3_0064
-> Leave it. Just smile for the photo. #line:zuru3_0041
    <<Actor 8 1>>
    Iris decides not to ask. Whoever it was, they've taught him something nobody else managed to. That's enough to know. #line:zuru3_0045
    <<Actor 1 1>>
    Yan: That's the one. That's the face. Don't move. #line:zuru3_0046
    <<Actor 8 2>>
    Iris: You always say that. "That's the face." You said it when you were sixteen. #line:zuru3_0065
    <<Actor 1 7>>
    Yan: I was right when I was sixteen. #line:zuru3_0066
<<Sound "camera">>
<<Actor 0 0>>
The shutter clicks. Then, without a word, Yan turns the camera round and holds it out at arm's length, so that it's pointing at both of them. #line:zuru3_0047
<<CutsceneIM 2>>
Iris leans in. Below them, the whole of Linden Street is lit up. Yan pulls a face. Iris laughs so hard she nearly drops her lemonade. #line:zuru3_0048
Yan: That's the cover. Right there. I can tell. #line:zuru3_0049
Iris: We look ridiculous. #line:zuru3_0050
Yan: We are ridiculous. That's the band. #line:zuru3_0051
Yan: Zuru Dedadu. Two idiots on a roof. Best band in the city. #line:zuru3_0067
Iris: Only band in the city with a section of aunts. #line:zuru3_0068
She laughs again, and this time he laughs with her, the real laugh, the one he hides from most people. #line:zuru3_0052
For one second, it's seven years ago. Then it isn't, and that's all right too. #line:zuru3_0053
Iris: One last song at the Night Owl, on a night that matters. You'll know which. And this time, Yan, you stay till the end. #line:zuru3_0054
Yan: Till the end. Then I'll leave. Through the door, like a normal person, and I'll say goodbye. #line:zuru3_0055
Iris: That's all I ever wanted. A goodbye you actually say out loud. #line:zuru3_0056
Yan: Deal. I'll practise. On pigeons first. #line:zuru3_0069
Iris: Start now. Say goodbye to the lemonade. #line:zuru3_0070
Yan: Goodbye, lemonade. You were a good lemonade. #line:zuru3_0071
He drinks the rest of the can in one go, and she laughs all over again. #line:zuru3_0072
<<music_fade>>
===
