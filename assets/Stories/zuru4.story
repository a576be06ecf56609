title: ZuruDedadu_4
---
// Zuru Dedadu 4: Marco keeps the Half Moon open for Iris after midnight.
<<IrisStyle 1>>
<<Scene 1>>
<<Music 5>>
<<Actor 0 0>>
Twenty past midnight on Linden Street. Iris is walking home from a rehearsal that went badly, and the rain has just started to agree with her. #line:zuru4_0001
Every window is dark except one. The Half Moon. The sign says CLOSED, but the light is on, and somebody is moving behind the counter. #line:zuru4_0002
Two doors down, rain drips from the awning of the flower shop, where the buckets have all been taken in for the night. #line:zuru4_0057
<<Sound "knock">>
She knocks on the glass before she can talk herself out of it. The door opens at once, as if he had been waiting right behind it. #line:zuru4_0003
<<Actor 7 5>>
Marco: Iris! It's raining on you. Why is it raining on you? Come in, come in. The rain doesn't know what it's doing. #line:zuru4_0004
<<Actor 8 6>>
Iris: You're closed. It says so on the door. In very large letters. #line:zuru4_0005
<<Actor 8 3>>
Iris: I didn't mean to knock. My hand did it. I'll go. You must want to get to bed. #line:zuru4_0006
<<Actor 7 1>>
Marco: The door says a lot of things. The door is not the owner. I am the owner. For you, the Half Moon is open. #line:zuru4_0007
<<Actor 8 5>>
Iris: The door isn't the owner? #line:zuru4_0058
<<Actor 7 2>>
Marco: The door is staff. It says what it's told. Come in, before the rain gets ideas. #line:zuru4_0059
<<music_fade>>
<<jump ZuruDedadu_4_Cafe>>
===
title: ZuruDedadu_4_Cafe
---
<<IrisStyle 1>>
<<Scene 3>>
<<Music 3>>
<<Actor 0 0>>
Inside, the chairs are up on the tables, all except one. The machine is still warm. It hisses softly, like a cat that's been woken up. #line:zuru4_0008
Marco takes one chair down for her and, after a second's thought, another one for himself. #line:zuru4_0060
<<Actor 7 0>>
Marco: Sit. Don't speak. First coffee, then words. That's the order of things. It's the law in Italy, or it should be. #line:zuru4_0009
<<Actor 8 1>>
Iris: It's after midnight, Marco. If I drink coffee now, I'll be awake until Thursday. #line:zuru4_0010
<<Actor 7 2>>
Marco: Then not coffee. Something better. Something off the new autumn menu. The girl behind my counter named it. #line:zuru4_0011
<<if $second_answer == "moonlatte">>
    Marco: The Moon Latte. Honey, a little vanilla, and the foam shaped like a moon. Drink it slowly. It's made for staying up late. #line:zuru4_0012
    <<Actor 8 2>>
    Iris: There's a moon on it. An actual moon. Marco, you've drawn a moon. #line:zuru4_0013
    <<Actor 7 1>>
    Marco: Half a moon. The other half I keep for the name over the door. #line:zuru4_0014
    <<Actor 8 6>>
    Iris: You're a romantic, Marco. Don't deny it. The foam gives you away. #line:zuru4_0061
<<elseif $second_answer == "cloudnine">>
    Marco: The Cloud Nine. Warm milk, cinnamon, and the foam piled up so high you can't see your face in it. #line:zuru4_0015
    <<Actor 8 2>>
    Iris: I've got foam on my nose. I can feel it. Don't tell me whether I've got foam on my nose. #line:zuru4_0016
    <<Actor 7 2>>
    Marco: You have foam on your nose. It suits you. It's very cloud nine. #line:zuru4_0017
    <<Actor 8 6>>
    Iris: I'm leaving it there. It can stay up late with me. #line:zuru4_0062
<<elseif $second_answer == "honeystorm">>
    Marco: The Honey Storm. Honey, ginger, black pepper. It's sweet, then it bites. Just like weather. Just like people. #line:zuru4_0018
    <<Actor 8 5>>
    Iris: Oh! It's got thunder in it! It's got actual thunder in it! #line:zuru4_0019
    <<Actor 7 1>>
    Marco: That's the ginger. Don't worry. The storm passes and the honey stays. #line:zuru4_0020
    <<Actor 8 1>>
    Iris: Sweet, then it bites. I should write that down. That's half a chorus. #line:zuru4_0063
<<else>>
    Marco: Hot milk with honey. My grandmother's recipe. She said it cured everything except Italian football. #line:zuru4_0021
    <<Actor 8 1>>
    Iris: It tastes like somebody being nice to you. #line:zuru4_0022
    <<Actor 7 1>>
    Marco: That's the recipe, exactly. That's all it is. She'd be very pleased you noticed. #line:zuru4_0023
    <<Actor 8 6>>
    Iris: Then I'm noticing very hard. For both of us. #line:zuru4_0064
<<endif>>
<<Actor 7 0>>
Marco: So. You knocked on a closed café in the rain. Tell me why. Or don't. You can just drink, if you'd rather. #line:zuru4_0024
-> Tell him about the bad rehearsal. #line:zuru4_0025
    <<Actor 8 3>>
    Iris: The rehearsal. I sang the same song eleven times, and every time it got a bit smaller, until it fitted in a matchbox. #line:zuru4_0027
    <<Actor 8 7>>
    Iris: I think I'm scared of being good at this. If I'm good, I have to keep going. If I'm bad, I can just go home. #line:zuru4_0028
    <<Actor 7 3>>
    Marco: Ah. That one. I know that one. That's why my cinnamon buns are bad. If they were good, people would expect them every day. #line:zuru4_0029
    <<Actor 8 2>>
    Iris: Marco. Your buns aren't bad on purpose. #line:zuru4_0065
    <<Actor 7 4>>
    Marco: Of course they are. It's a strategy. A very long strategy. #line:zuru4_0066
-> Say you just saw the light on. #line:zuru4_0026
    <<Actor 8 6>>
    Iris: I saw the light on. That's all. Everything else was dark, and there was one light on, and I wanted to be where it was. #line:zuru4_0030
    <<Actor 7 5>>
    Marco: Well. That's... that's the best review the Half Moon has ever had. Better than the newspaper. I'm going to have it painted on the window. #line:zuru4_0031
    <<Actor 8 2>>
    Iris: Don't you dare put me on the window. #line:zuru4_0067
    <<Actor 7 1>>
    Marco: Small letters, then. Very small. Only the croissants will be able to read it. #line:zuru4_0068
<<Actor 8 1>>
Iris: Why are you still here, anyway? It's half past midnight. #line:zuru4_0032
<<Actor 7 3>>
Marco: The lease. I've been doing the sums. The landlord wants to "review the situation" in the winter. I don't like the sound of that. #line:zuru4_0033
<<Actor 7 0>>
Marco: So I sit here at night with the accounts, and the machine, and I tell myself the sums look better in the morning. They never do. #line:zuru4_0034
<<Actor 8 3>>
Iris: Does anyone else know? #line:zuru4_0069
<<Actor 7 0>>
Marco: The machine knows. The croissants suspect. And now you. That's everyone I tell things to. #line:zuru4_0070
<<Actor 8 7>>
Iris: Can I see them? The sums. I'm terrible at maths, but I'm very good at looking at things and frowning. #line:zuru4_0035
He slides the ledger across. It's full of his handwriting, with little drawings of coffee cups in the margins where the numbers got too sad. #line:zuru4_0036
<<Actor 8 5>>
Iris: Marco, you've drawn a tiny crying croissant next to October. #line:zuru4_0037
<<Actor 7 2>>
Marco: October was a hard month for croissants. Nobody came in. It rained all the time. The croissant understood me. #line:zuru4_0038
<<Actor 8 2>>
Iris: You're ridiculous. I mean that in the best way there is. #line:zuru4_0039
<<Actor 8 7>>
Iris: The Half Moon's not going anywhere. This street wouldn't have a middle without it. Where would people knock in the rain? #line:zuru4_0040
<<Actor 7 1>>
Marco: At the Night Owl, probably. They'd stand outside and sing at the door until somebody let them in. #line:zuru4_0071
<<Actor 8 2>>
Iris: Only if they knew the words. #line:zuru4_0072
<<music_fade>>
<<jump ZuruDedadu_4_Chairs>>
===
title: ZuruDedadu_4_Chairs
---
<<IrisStyle 1>>
<<Scene 3>>
<<Music 3>>
<<Actor 0 0>>
At one in the morning she helps him put the last chairs up, and without meaning to, she starts humming. #line:zuru4_0041
Zuru dedadu. Quiet, under her breath, the way you hum in your own kitchen when you're sure nobody can hear. #line:zuru4_0042
<<Actor 7 5>>
Marco: That's it. That's the song from the Night Owl. Sing it properly. Go on. There's no one here. #line:zuru4_0043
<<Actor 8 5>>
Iris: You're here. #line:zuru4_0044
<<Actor 7 1>>
Marco: I'm not an audience. I'm a man holding a chair. Nobody was ever frightened of a man holding a chair. #line:zuru4_0045
<<Actor 8 2>>
Iris: That's not true. In a western, a man holding a chair is the most frightening thing in the room. #line:zuru4_0073
<<Actor 7 2>>
Marco: This is not a western. This is a café. The most dangerous thing in here is the buns. #line:zuru4_0074
She laughs. And then, because he's only a man holding a chair, she sings it. The whole thing, in the empty café, with the rain on the windows. #line:zuru4_0046
No stage. No lights. No forty people. Only Marco, who has stopped in the middle of the floor with a chair held up in the air, and has forgotten all about it. #line:zuru4_0047
<<Actor 7 3>>
Marco: I don't understand a word of it, and I want to cry. What is that? #line:zuru4_0048
<<Actor 8 6>>
Iris: It doesn't mean anything yet. I keep telling people. #line:zuru4_0049
<<Actor 7 1>>
Marco: It means something. You just haven't told it what. #line:zuru4_0050
She doesn't have an answer for that. She puts on her coat very slowly, to give one time to arrive. It doesn't. #line:zuru4_0075
He walks her to the door. He holds the umbrella over her, not himself, and the rain gets him right down the back of the neck. #line:zuru4_0051
<<Actor 7 0>>
Marco: Any night you see the light on, you knock. That isn't a favour. It's the café's new opening hours. #line:zuru4_0052
<<Actor 8 6>>
Iris: You're getting soaked, you know. The umbrella's supposed to go over both of us. #line:zuru4_0055
<<Actor 7 1>>
Marco: It's a small umbrella. It had to choose. It chose well. #line:zuru4_0056
<<Actor 8 1>>
Iris: The Half Moon, open after midnight. For one customer. #line:zuru4_0053
<<Actor 7 2>>
Marco: For one customer. The best customer. Go home. Sleep. Come back in the morning and I'll make you a bad bun. #line:zuru4_0054
She walks home through the rain, and she doesn't notice until her own front door that she's been humming it all the way. #line:zuru4_0076
<<music_fade>>
===
