title: Special_1
---
// Dream 1: The Coffee That Never Cools. The Half Moon, a morning that will not move on.
<<Scene 3>>
<<Music 2>>
<<YanStyle 2>>
<<Actor 0 0>>
The clock above the counter of the Half Moon says 8:09. It has said 8:09 for quite a while. #line:dream1_0001
Steam stands over her cup like a small grey tree. It does not drift. It does not cool. She has given up blowing on it. #line:dream1_0002
<<Actor 7 0>>
Marco: Do not look at me, please. I am mid-pour. A barista mid-pour has no dignity. #line:dream1_0003
A ribbon of milk hangs between his jug and the cup, perfectly still, catching the light. #line:dream1_0004
<<Emotion 5>>
{$PlayerName}: Marco, your milk is floating. #line:dream1_0005
<<Actor 7 4>>
Marco: My milk is waiting. There is a difference. Coffee forgives; milk does not. Milk holds a grudge until the clock moves. #line:dream1_0006
<<Sound "door">>
<<Actor 0 0>>
The bell over the door rings. Yan comes in out of a street full of gold, hands in the pocket of his teal hoodie. #line:dream1_0007
<<Actor 1 1>>
Yan: Morning. Can I get a — #line:dream1_0008
<<Sound "door">>
<<Actor 0 0>>
The bell rings again. Yan comes in out of a street full of gold, hands in the pocket of his teal hoodie. #line:dream1_0009
<<Actor 1 7>>
Yan: Morning. Can I get a — #line:dream1_0010
<<Sound "door">>
<<Actor 1 4>>
Yan: Okay. Third time. I counted. Every time I get to "a", the door eats me. #line:dream1_0011
<<Emotion 2>>
{$PlayerName}: Maybe the door has opinions about your order. #line:dream1_0012
<<Actor 1 9>>
Yan: Everyone has opinions about my order. The light in here is doing this on purpose, by the way. Look at it. It's stuck on its best angle. #line:dream1_0013
<<Actor 1 0>>
Yan: I'd photograph it, but my camera says 8:09 too. It won't take anything until it's 8:10. #line:dream1_0014
<<Emotion 7>>
{$PlayerName}: Then we have to get you past "a". Before Marco's arm falls off. #line:dream1_0015
<<Actor 7 5>>
Marco: My arm is fine! My arm is an artist's arm! Although, if someone could scratch my nose, I would name a pastry after them. #line:dream1_0016
<<Actor 0 0>>
Outside the window, Julius stands on the pavement mid-step, one foot in the air, a coin held out towards the door, his scarf blowing sideways and not moving at all. #line:dream1_0017
<<Actor 1 9>>
Yan: He's been like that since I got here. The 8:10 man. Can't come in till it's 8:10. I'd take his picture, but he'd sue the light. #line:dream1_0018
<<Emotion 7>>
{$PlayerName}: Shouldn't we help him? #line:dream1_0019
<<Actor 1 1>>
Yan: He's fine. Best he's looked in years. Nobody's asking him for anything. #line:dream1_0020
<<Actor 0 0>>
She climbs on a chair and nudges the minute hand with a teaspoon. It springs straight back to 8:09 with a small, offended click. #line:dream1_0021
<<Actor 7 4>>
Marco: Do not poke the clock! The clock is older than the espresso machine! It has seen things! #line:dream1_0022
<<Emotion 2>>
{$PlayerName}: What has it seen? #line:dream1_0023
<<Actor 7 0>>
Marco: Mostly 8:09. But with great feeling. #line:dream1_0024
<<Actor 1 7>>
Yan: Told you. It's not the clock. It's me. Something in here won't let me finish a sentence. #line:dream1_0025
<<Emotion 1>>
{$PlayerName}: Maybe it's waiting for the right sentence. #line:dream1_0026
<<Actor 1 6>>
Yan: Maybe. That's a lot of pressure for a coffee order. Come on, then. You're behind the counter. Get me out of the loop. #line:dream1_0027
How does she get him past "a"? #line:dream1_0028
-> Write his order on a cup for him. #line:dream1_0029
    <<Emotion 1>>
    She takes a paper cup and a pen. The pen writes slowly, as if it too has to think about it. #line:dream1_0032
    {$PlayerName}: Tell me what you want and I'll write it. The door can't eat ink. #line:dream1_0033
    <<Actor 1 6>>
    Yan: Write: "the thing you'd make me if I were brave enough to ask." #line:dream1_0034
    <<Emotion 6>>
    {$PlayerName}: That's not on the menu. #line:dream1_0035
    <<Actor 1 9>>
    Yan: Everything's on the menu at 8:09. Nobody's checking. #line:dream1_0036
-> Order for him. She has watched him long enough. #line:dream1_0030
    <<Emotion 9>>
    {$PlayerName}: He'll have a black coffee, no sugar, the seat by the window, and ten minutes of complaining about the lamp. #line:dream1_0037
    <<Actor 1 5>>
    Yan: That's — yeah. That's exactly it. When did you learn the lamp? #line:dream1_0038
    <<Emotion 2>>
    {$PlayerName}: You've been glaring at it since August. #line:dream1_0039
    <<Actor 1 2>>
    Yan: It's a bad lamp. It flattens everyone. Except you. You it leaves alone. #line:dream1_0040
    <<Emotion 6>>
    {$PlayerName}: Was that a compliment? From you? Before 8:10? #line:dream1_0041
-> Ask him what he actually came in for. #line:dream1_0031
    <<Emotion 7>>
    {$PlayerName}: Yan. What did you really come in to ask? It isn't coffee. Nobody gets stuck on coffee. #line:dream1_0042
    <<Actor 1 9>>
    Yan: A croissant. Deeply personal. Very hard to say out loud. #line:dream1_0043
    She waits. The steam waits with her. #line:dream1_0044
    <<Actor 1 6>>
    Yan: Fine. The roof. Tomorrow at dawn. I wanted to ask if you'd come. But dawn's tomorrow, and tomorrow needs 8:10. #line:dream1_0045
    <<Emotion 1>>
    {$PlayerName}: So say it anyway. Let the clock catch up. #line:dream1_0046
<<Sound "cafe">>
<<CutsceneSp 1>>
Something clicks in the air, like a camera that has finally decided. #line:dream1_0047
Yan is at the counter, grinning as if he has won a race nobody else knew was on. #line:dream1_0048
Yan: I'd like a coffee. And I'd like you to come up on the roof tomorrow. That's two things. I got past "a". #line:dream1_0049
<<Emotion 2>>
{$PlayerName}: You did. Yes to both. The coffee's on the house; the roof is on you. #line:dream1_0050
Yan: Deal. Rule one of the roof: bring the coffee. Rule two: I'll make rule two up when we get there. #line:dream1_0051
Behind him, Marco's milk finally lands in the cup. It lands as a perfect heart. #line:dream1_0052
Marco: Ha! You see? Patience! Art! Nobody touches this cup. I am framing this cup. #line:dream1_0053
<<Scene 3>>
<<Actor 1 1>>
Yan: Your coffee's still steaming, you know. Hasn't cooled at all. #line:dream1_0054
<<Emotion 7>>
{$PlayerName}: It never does in here. It's the nicest thing about this place. #line:dream1_0055
<<Actor 1 7>>
Yan: No, it isn't. #line:dream1_0056
<<Actor 1 6>>
He looks at her the way he looks at light he likes, and says nothing else, which for Yan is a whole speech. #line:dream1_0057
Does she drink the coffee that never cools? #line:dream1_0058
-> Drink it before the clock moves. #line:dream1_0059
    <<Emotion 1>>
    She drinks. It tastes of cinnamon, and of the first morning she walked down Linden Street. #line:dream1_0061
    <<Actor 1 2>>
    Yan: You've got foam on your nose. Don't move. The light's perfect. #line:dream1_0062
    <<Emotion 2>>
    {$PlayerName}: Your camera says 8:09, remember. You can't take it. #line:dream1_0063
-> Give him the first sip. #line:dream1_0060
    <<Emotion 6>>
    She slides the cup across the counter. He holds it in both hands like something borrowed. #line:dream1_0064
    <<Actor 1 1>>
    Yan: Warm. Weird. I thought it'd be too hot, and it's exactly right. #line:dream1_0065
    <<Actor 1 6>>
    Yan: Next one's on me. Once I can say a whole order out loud. #line:dream1_0066
<<Actor 0 0>>
The clock over the counter shivers, thinks about it, and says 8:10. #line:dream1_0067
The door opens. The bell rings. The steam rises at last and goes everywhere, all at once, like applause. #line:dream1_0068
<<Emotion 5>>
And the bell keeps ringing, and ringing, and it is not a bell. It is her alarm. #line:dream1_0069
<<Scene 19>>
<<Music 3>>
Her room. Grey morning, 8:10 on her phone, a cold mug on the windowsill from last night. #line:dream1_0070
<<Emotion 2>>
{$PlayerName}: A dream. Of course it was a dream. Marco's milk has never once made a heart. #line:dream1_0071
<<Emotion 1>>
Across the street, on the roof, something small and bright flashes once, like a camera catching the sun. #line:dream1_0072
<<music_fade>>
===
