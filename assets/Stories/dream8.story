title: Special_8
---
// Dream 8: Lost Dog, Found Dog. Pickle leads her across a city grown into one long park.
<<Scene 1>>
<<Music 2>>
<<HenryStyle 2>>
<<Actor 0 0>>
Overnight, Linden Street has turned into a park. The pavements are lawns. The lamp posts have put out leaves. The bus stop is a very polite hedge. #line:dream8_0001
Something small and brown and scruffy sits in the middle of the grass where the road used to be, with one ear straight up and the other flopped over, like a question half asked. #line:dream8_0002
<<Emotion 5>>
{$PlayerName}: Pickle? What are you doing out on your own? Where's Henry? #line:dream8_0003
Pickle barks once, turns round three times, and trots off across the lawn, looking back at her over his shoulder. It is very clearly an invitation. #line:dream8_0004
<<Emotion 7>>
{$PlayerName}: Is Henry lost? Did you lose Henry? #line:dream8_0005
The ear that is up goes further up. That, apparently, is a yes. #line:dream8_0006
<<Scene 5>>
<<Actor 0 0>>
He leads her to the park with the fountain, except that every park in the city has been joined up to it, and it goes on for miles. #line:dream8_0007
<<Actor 5 1>>
Becca: Halt! Park ranger. Also vet. Mostly vet. They gave me a hat. Is that dog with you? He's got a very determined face for a dog. #line:dream8_0008
<<Emotion 2>>
{$PlayerName}: Becca! That's Pickle. He's leading me to Henry. I think Henry's lost. #line:dream8_0009
<<Actor 5 5>>
Becca: Lost? In a park? The man has a doctorate in parks! That's like a fish getting lost in — no, fish get lost all the time. Never mind. #line:dream8_0010
<<Actor 5 1>>
Becca: Right, quick check-up. Nose wet, tail up, ear up. One ear. The other's on holiday. He's perfect. Go, go, follow the dog. #line:dream8_0011
<<Actor 5 2>>
Becca: And if you find Henry, tell him he owes me a worming tablet. He'll know what it means. #line:dream8_0012
<<Emotion 7>>
{$PlayerName}: Is that a real thing people owe each other? #line:dream8_0013
<<Actor 5 1>>
Becca: In my line of work it's practically a love letter. Go! #line:dream8_0014
<<Actor 0 0>>
At the far side of the fountain the path splits in two. Pickle sits exactly in the middle and waits for her to choose, which is very unlike him. #line:dream8_0015
Which way does she go? #line:dream8_0016
-> Left, into the avenue of falling leaves. #line:dream8_0017
    <<Emotion 1>>
    She goes left. Pickle approves with his whole back end. #line:dream8_0019
    <<Scene 25>>
    The avenue is autumn on one side and spring on the other, and the leaves fall from the gold trees and land on the green side as blossom. #line:dream8_0020
    Pickle chases one leaf for a long way, loses it, and pretends he never wanted it. #line:dream8_0021
-> Right, along the river meadow. #line:dream8_0018
    <<Emotion 9>>
    She goes right. Pickle gives her a look that says "interesting", and follows. #line:dream8_0022
    <<Scene 17>>
    The river meadow ends in a terrace in a permanent sunset, where everyone sits with their shoes off and nobody is in a hurry. #line:dream8_0023
    Marco has set up a kiosk on the terrace. He hands her a coffee without being asked and Pickle a biscuit without being asked twice. #line:dream8_0024
<<Scene 5>>
<<Actor 0 0>>
Both ways, it turns out, lead back to the fountain, but from a new side. This side has a gate in a hedge. Beyond the gate, something that smells of roses. #line:dream8_0025
Pickle stops at a bench where Mum sits in her green cardigan, feeding crumbs to a pigeon that is wearing a very small nurse's cap. #line:dream8_0026
<<Actor 6 1>>
Mum: Hello, love. Following a dog? Good. Dogs know the way. People mostly pretend. #line:dream8_0027
<<Emotion 7>>
{$PlayerName}: Have you seen Henry? Tall, glasses, apologising? #line:dream8_0028
<<Actor 6 2>>
Mum: Went past an hour ago, saying sorry to a hedge. Take him a biscuit. A man who apologises to hedges has always skipped lunch. #line:dream8_0029
<<Actor 6 0>>
Mum: And bring him round for tea one day. I'd like to meet a man the dog trusts. #line:dream8_0030
<<Actor 7 2>>
Marco: I have been told to say: all roads lead to the fountain. It is an old rule of parks. Also, you have a leaf on your head. It suits you. Leave it. #line:dream8_0031
<<Scene 22>>
<<Actor 0 0>>
Through the gate is the flower shop, but the flower shop has done exactly what a flower shop would do if nobody stopped it. It has become a forest. #line:dream8_0032
Ferns as tall as trees. Roses climbing the ceiling that is now the sky. And, in the very middle of it, sitting on an upturned bucket with a map held upside down, Henry. #line:dream8_0033
<<Actor 3 5>>
Henry: Pickle! Oh, thank goodness. And — you! You're here! How are you here? I've been lost in my own shop since, I think, Thursday. #line:dream8_0034
<<Emotion 2>>
{$PlayerName}: Henry, you're lost in a flower shop. #line:dream8_0035
<<Actor 3 8>>
Henry: It's a big flower shop now! It got away from me! I kept saying yes to every seed that asked, and look. #line:dream8_0036
<<Actor 3 7>>
Henry: (Ferns are very persuasive. Ferns have been persuading things for about three hundred million years. They're older than trees. Sorry. They are, though.) #line:dream8_0037
<<Actor 3 3>>
Henry: I went out looking for Pickle. He'd run off. And then I couldn't find the door, and I didn't want to bother anyone by shouting. #line:dream8_0038
<<Emotion 7>>
{$PlayerName}: He didn't run off. He came to find me. He came to get help for you. #line:dream8_0039
<<Actor 3 5>>
Henry: For me? He went to get help for me? Nobody goes to get help for me. I'm the one who goes to get help. #line:dream8_0040
<<Actor 3 6>>
Henry: That's — sorry, I need a second. A dog with one ear up just did something very kind for me, and I'm trying to be dignified about it. #line:dream8_0041
<<Actor 0 0>>
Pickle leans against Henry's shin, as if to say that dignity is overrated and shins are not. #line:dream8_0042
How do they find the way out? #line:dream8_0043
-> Take Henry's hand so neither of them gets lost again. #line:dream8_0044
    <<Emotion 6>>
    {$PlayerName}: Here. Give me your hand. Then neither of us can get lost without the other noticing. #line:dream8_0047
    <<Actor 3 6>>
    Henry: Oh. Yes. That's very practical. That's extremely practical. I'm holding it for practical reasons. Mostly. #line:dream8_0048
-> Put Pickle's lead into Henry's hand and let the dog decide. #line:dream8_0045
    <<Emotion 1>>
    {$PlayerName}: You hold the lead. Let Pickle take us. He's the only one here who's been right all day. #line:dream8_0049
    <<Actor 3 2>>
    Henry: Follow the dog. It's the first sensible plan I've heard since Thursday. Lead on, Mr. Pickle. Gently. Gently! He's never once been gentle. #line:dream8_0050
-> Tell Henry to say, out loud, which way he wants to go. #line:dream8_0046
    <<Emotion 9>>
    {$PlayerName}: It's your shop, Henry. Not the ferns'. Which way do you want to go? Say it out loud. #line:dream8_0051
    <<Actor 3 7>>
    Henry: Which way I want. Right. I want — that way. Towards the tea. Out loud: I want tea, and I want my shop back a normal size. #line:dream8_0052
    <<Actor 0 0>>
    The ferns, startled to be told anything, lean politely out of the way. #line:dream8_0053
<<Actor 0 0>>
They walk out together, the three of them, and the forest shrinks behind them into buckets and pots, and the sky shrinks back into a ceiling. #line:dream8_0054
<<Actor 3 7>>
Henry: I'd have got out eventually, you know. Probably by Christmas. But this was much nicer. #line:dream8_0055
<<Emotion 1>>
{$PlayerName}: Being found? #line:dream8_0056
<<Actor 3 6>>
Henry: Being looked for. I'm not used to it. I think I could get used to it. #line:dream8_0057
<<Actor 3 1>>
Henry: Thank you. Both of you. Pickle mainly. You slightly less than Pickle, but only because he has the ear. #line:dream8_0058
<<Emotion 2>>
{$PlayerName}: That's fair. I'm nothing without the ear. #line:dream8_0059
<<Actor 3 6>>
Henry: Would you — I mean — would you like to stay for tea? Proper tea, in a shop that's the right size. You may say no. I've practised hearing no. #line:dream8_0060
<<Emotion 1>>
{$PlayerName}: Yes. If Pickle's invited. #line:dream8_0061
<<Actor 3 2>>
Henry: Pickle's always invited. He's invited himself to everything since the day he came. He invited himself to my birthday and ate the candles. #line:dream8_0062
<<Actor 0 0>>
Pickle barks once, very loudly, right by her face. Then again. Then it is not a bark at all\: it is the buzz of her phone on the pillow. #line:dream8_0063
<<Scene 19>>
<<Music 3>>
<<Phone 1>>
<<Sound "message">>
<<Actor 3 7>>
Henry: Sorry, it's early. Odd question. Pickle got out of the yard this morning and I found him sitting outside your building. Just sitting there. For an hour. #line:dream8_0064
<<Actor 3 6>>
Henry: He wouldn't come home until I said your name. I don't know why. I think he's fond of you. (I'm not saying anything about anyone else. Just the dog.) #line:dream8_0065
<<Emotion 1>>
{$PlayerName}: Tell him thanks for finding me. I'll explain over coffee. It's a long story, and half of it is ferns. #line:dream8_0066
<<Phone 0>>
<<music_fade>>
===
