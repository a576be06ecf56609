title: Episode_0
---
// The platform, late at night. Mum straight from a shift, the sign.
<<Scene 18>>
<<Music 1>>
<<Actor 0 0>>
<<Sound "footsteps">>
Platform four, eleven minutes to midnight. The last train from home sighs, shudders and lets its passengers go. #line:ep0_0001
<<Emotion 7>>
{$PlayerName}: Two suitcases. One portfolio. One place on a course I was offered on Thursday, because somebody else changed their mind. #line:ep0_0002
Somebody else's change of mind is now her whole life. It weighs about forty kilos and one wheel squeaks. #line:ep0_0003
High above the station roof a small white light flashes, then flashes again, like someone taking a picture of the whole night. #line:ep0_0004
<<Emotion 5>>
{$PlayerName}: ...Lightning? No. Lightning doesn't blink twice. #line:ep0_0005
The light is gone. The platform is empty, except for a woman in a green cardigan holding a sign upside down. #line:ep0_0006
<<Emotion 1>>
{$PlayerName}: Two years in the city, and she still holds signs upside down. #line:ep0_0007
<<Actor 6 5>>
Mum: You're here! You're actually — hold on, it's the wrong way up. It's been the wrong way up this whole time, hasn't it? #line:ep0_0008
<<Actor 6 1>>
Mum: There. WELCOME. And your name. Three times, because the first pen ran out and the second one was green. #line:ep0_0009
<<Actor 6 0>>
Mum: Green is for allergies on the ward. I couldn't welcome my only child in allergy green. So there's a third one. In biro. #line:ep0_0010
<<Emotion 2>>
{$PlayerName}: Two of them are crossed out, Mum. #line:ep0_0011
<<Actor 6 2>>
Mum: I was tired! I've been on since seven this morning. I came straight from the ward, I've still got my pen torch. #line:ep0_0012
<<Actor 6 1>>
Mum: Let me look at you. You've cut your fringe yourself. You've been eating crisps for dinner. Don't tell me, I can see it. #line:ep0_0013
The sign is shaking a little. So are Mum's hands. Two years of phone calls, and now there is nothing in the way. #line:ep0_0014
Mum is waiting. She has always waited for her daughter to go first. #line:ep0_0015
-> Drop the suitcases and hug her. #line:ep0_0016
    <<trait 1 5>>
    <<Emotion 1>>
    The suitcases fall over. Neither of them cares. Mum smells of hand gel and the cold, and she holds on a second longer than she means to. #line:ep0_0018
    <<Actor 6 3>>
    Mum: Oh. Oh, that's — sorry. I'm not crying. It's the station. Stations are very dusty, it's a known thing. #line:ep0_0019
    <<Emotion 6>>
    {$PlayerName}: It's a known thing. I read a paper on it. #line:ep0_0020
    <<Actor 6 1>>
    Mum: Good girl. Evidence-based. Right. Suitcases. I'll take the squeaky one, I like a challenge. #line:ep0_0021
-> Take the sign and frame it with your hands. #line:ep0_0017
    <<trait 6 5>>
    <<Emotion 2>>
    {$PlayerName}: This is going on the fridge. This is going in my will. "Welcome, whoever you are, approximately." #line:ep0_0022
    <<Actor 6 2>>
    Mum: It's art! It's a process! You can see me getting closer to the answer! #line:ep0_0023
    <<Emotion 9>>
    {$PlayerName}: The answer was on my birth certificate. You were there. You filled it in. #line:ep0_0024
    <<Actor 6 1>>
    Mum: I was on a lot of gas and air. Give it here. And give me a proper hug, you terrible child, before I file a complaint. #line:ep0_0025
    Mum hugs her anyway, sign and all. It crumples between them. Neither of them minds. #line:ep0_0026
<<Actor 6 0>>
Mum: So. Media and design. I told the girls on the ward and they asked me what it is, and I said "it's like art, but with a laptop". #line:ep0_0027
<<Emotion 2>>
{$PlayerName}: That's... actually not wrong. #line:ep0_0028
<<Actor 6 1>>
Mum: I know! I'm very modern. And I've found you a job. Don't make that face. I've found you the chance of a job. #line:ep0_0029
<<Actor 6 0>>
Mum: There's a café on our street, the Half Moon. There's a card in the window: "Help wanted. Must love coffee or be willing to lie." #line:ep0_0030
<<Emotion 7>>
{$PlayerName}: I can do one of those. #line:ep0_0031
<<Actor 6 2>>
Mum: That's what I said at my nursing interview, and look at me now. Come on. It's late, and the city's better in the morning. Most of it. #line:ep0_0032
<<Actor 6 0>>
Mum: Taxi or bus? The bus is cheaper and it goes past the river. The taxi has a driver who won't talk about his knees. #line:ep0_0033
<<Emotion 1>>
{$PlayerName}: The bus. I want to see it. All of it. Even in the dark. #line:ep0_0034
<<Actor 6 1>>
Mum: That's my girl. Mind the gap. Mind the step. Mind — never mind. You're twenty. You'll mind what you like. #line:ep0_0035
<<Actor 0 0>>
On the way out, she looks up at the station roof once more. Only pigeons, and the dark, and the city beginning. #line:ep0_0036
<<Sound "footsteps">>
<<music_fade>>
<<jump Episode_0_Home>>
===

title: Episode_0_Home
---
// Mum's living room: too tidy. The pink handbag.
<<Scene 8>>
<<Music 2>>
<<Sound "door">>
<<Actor 0 0>>
The flat is on the corner where Linden Street meets the river road, three floors up, over a launderette that hums all night. #line:ep0_0037
The living room is very, very tidy. The cushions stand on their points. The magazines are fanned like a hand of cards. #line:ep0_0038
<<Emotion 5>>
{$PlayerName}: Mum. Did you hoover the ceiling? #line:ep0_0039
<<Actor 6 5>>
Mum: Only the corners. I hoovered twice, actually. The second time I think I just hoovered the hoover. #line:ep0_0040
<<Actor 6 0>>
Mum: I never sit in here. I come home, I eat standing up in the kitchen, I go to bed. It's a room for visitors. You're the first one. #line:ep0_0041
<<Emotion 3>>
{$PlayerName}: I'm not a visitor. #line:ep0_0042
<<Actor 6 1>>
Mum: No. No, you're not. That's why I'm going to knock a cushion over. Watch. There. Now it's a home. #line:ep0_0043
<<Actor 6 0>>
Mum: How are you feeling about tomorrow? Honestly. Not the "fine" you do for the phone. #line:ep0_0044
<<Emotion 7>>
{$PlayerName}: Like I've turned up to a party three weeks late and everyone already knows where the kitchen is. #line:ep0_0045
<<Actor 6 1>>
Mum: First days are first shifts. Find the loo, find the kettle, find one person who laughs at your jokes. The rest is paperwork. #line:ep0_0046
<<Emotion 1>>
{$PlayerName}: Is that what they teach you at nursing school? #line:ep0_0047
<<Actor 6 2>>
Mum: No, that's what I learned by crying in a cupboard. Same thing, cheaper. #line:ep0_0048
<<Actor 0 0>>
On the side table, a phone lights up with a message. Mum turns it face down a little too quickly. #line:ep0_0049
<<Emotion 7>>
{$PlayerName}: Work? #line:ep0_0050
<<Actor 6 5>>
Mum: Work. Yes. Very... work. There's soup in the fridge, it's labelled. Everything in the fridge is labelled. Nurse habit. #line:ep0_0051
<<Emotion 9>>
{$PlayerName}: Work at midnight. With a smiley face. I saw the smiley face, Mum. #line:ep0_0052
<<Actor 6 5>>
Mum: You saw nothing. You're tired. You've had a long journey. Hallucinations are very common after trains. #line:ep0_0053
<<Actor 6 0>>
Mum: Now. Sit. No, on the sofa, it's allowed now. I've got something for you, and I've practised this, so don't interrupt. #line:ep0_0054
She comes back from the hall with a handbag. It is pink. Not a shy pink\: a pink that has opinions. #line:ep0_0055
<<Actor 6 1>>
Mum: When I came to this city I had this bag, forty pounds, a uniform in a carrier bag and a plan that lasted about a week. #line:ep0_0056
<<Actor 6 0>>
Mum: The plan didn't make it. The bag did. It's been to every interview and every first shift and one very bad karaoke night. #line:ep0_0057
<<Actor 6 3>>
Mum: I was so careful, those first months. I kept my head down and my coat on. I don't want you to be careful like that. #line:ep0_0058
<<Actor 6 1>>
Mum: So. It's yours. It's brave, that bag. It'll remind you. #line:ep0_0059
<<Props 1 "take bag">>
<<Emotion 6>>
{$PlayerName}: Mum, it's the pinkest thing I've ever held. #line:ep0_0060
<<Actor 6 2>>
Mum: I know! Nobody has ever lost it in a crowd. There's a plaster in the inside pocket. And a pound for a trolley. And a mint. #line:ep0_0061
<<Emotion 1>>
{$PlayerName}: A mint from two years ago? #line:ep0_0062
<<Actor 6 1>>
Mum: It's a very robust mint. Now: bed. Your room's at the end. It's the one with the good window, you'll see why. #line:ep0_0063
<<Actor 6 0>>
Mum: I'm on an early. If I'm gone when you wake, there's a key under the fruit bowl and a map on the fridge. The map is also labelled. #line:ep0_0064
<<Emotion 1>>
{$PlayerName}: Goodnight, Mum. Thank you. For the sign. And the bag. And hoovering the hoover. #line:ep0_0065
<<Actor 6 1>>
Mum: Goodnight, love. I'm so glad you came. I'd have been glad if you'd come on foot. #line:ep0_0066
<<music_fade>>
<<jump Episode_0_Room>>
===

title: Episode_0_Room
---
// Her new room, the wardrobe (PlayerLook), the paper star: $answer.
<<Scene 19>>
<<Music 2>>
<<Actor 0 0>>
The room at the end is small and white and smells of new paint. A bed, a desk, a wardrobe with a long mirror in its door. #line:ep0_0067
And a window as wide as the wall, with a little door in it that opens onto a balcony over Linden Street. #line:ep0_0068
<<Emotion 5>>
{$PlayerName}: Oh. That's the good window. #line:ep0_0069
Below\: a street of small shops, shut for the night. A café on the corner with a half moon painted on its glass. A flower shop. A newsagent with its shutter half down. #line:ep0_0070
<<Emotion 1>>
{$PlayerName}: The Half Moon. "Must love coffee or be willing to lie." #line:ep0_0071
She unpacks one box before she gives up\: her old camera, her sketchbook with the coffee ring on its cover, a photo of her and Becca at nine, missing teeth. #line:ep0_0072
The sketchbook goes on the desk, open, the way it always is at home. Home. She'll have to decide which one that word means now. #line:ep0_0073
<<Emotion 7>>
{$PlayerName}: Tomorrow I'm a student. I should look like somebody who meant to be here. #line:ep0_0074
<<Scene 20>>
<<Sound "dress">>
She opens the wardrobe. Mum has bought hangers, forty of them, all pointing the same way. #line:ep0_0075
She hangs tomorrow on the door\: the good jeans, the jacket with the clever pockets, the shirt that survived the train. #line:ep0_0076
<<Emotion 6>>
{$PlayerName}: Clothes for tomorrow's person. Pyjamas for tonight's. #line:ep0_0077
<<PlayerLook 5 6>>
<<Actor 4 1>>
In the long mirror, a girl in pyjamas looks back at her, hair still flattened on one side from the train window. #line:ep0_0078
<<Actor 4 7>>
<<Emotion 7>>
{$PlayerName}: You look like someone who got a late place. You look like you might get found out. #line:ep0_0079
<<Actor 4 2>>
<<Emotion 2>>
{$PlayerName}: Then again, you also look like someone with a balcony. Nobody who gets found out has a balcony. #line:ep0_0080
<<Actor 4 1>>
The mirror has no opinion. She decides to take that as agreement. #line:ep0_0081
<<Scene 19>>
<<Actor 0 0>>
On the pillow there is a star folded out of yellow paper, and a note in Mum's handwriting\: "Same as always. Window. Don't peek at mine." #line:ep0_0082
<<Emotion 1>>
{$PlayerName}: Every move, since I was six. A wish on a star, in the window, until it comes true or the sun bleaches it. #line:ep0_0083
The star unfolds into a square, blank on the inside. A wish has to be written small, on one side. It has to be true. #line:ep0_0084
Why did she come to the city? Not the answer for the forms. The answer for the star. #line:ep0_0085
-> "Love. Someone who sees me before I say anything." #line:ep0_0086
    <<set $answer to "love">>
    <<trait 11 6>>
    <<Emotion 6>>
    {$PlayerName}: Not a boyfriend. Not a list. Somebody who looks at me the way I look at things. Someone who notices first. #line:ep0_0089
    She writes it small, blushes at it, and doesn't cross it out. #line:ep0_0090
    <<Emotion 1>>
    {$PlayerName}: If anyone ever reads this, I'm moving again. To the moon. #line:ep0_0091
-> "Work. To make something good enough to have my name on it." #line:ep0_0087
    <<set $answer to "work">>
    <<trait 5 8>>
    <<Emotion 9>>
    {$PlayerName}: Not a job. The work. Pictures people stop for. Something with my name in the corner that nobody thinks was an accident. #line:ep0_0092
    She writes it in capitals, then underlines it, then underlines the underline. #line:ep0_0093
    <<Emotion 2>>
    {$PlayerName}: Very subtle. The star will know I mean it. #line:ep0_0094
-> "Adventure. To not know what happens next, for once." #line:ep0_0088
    <<set $answer to "adventure">>
    <<trait 4 8>>
    <<Emotion 5>>
    {$PlayerName}: Streets I don't know the end of. People I can't guess. A door I open without checking what's behind it. #line:ep0_0095
    She writes it, then adds a question mark, then rubs the question mark out. An adventure shouldn't start with a doubt. #line:ep0_0096
    <<Emotion 1>>
    {$PlayerName}: There. Twenty years of knowing what's next, cancelled by a paper star. #line:ep0_0097
She folds it back into its points and tapes it to the glass, low in the corner, where it catches the street light. #line:ep0_0098
<<Emotion 7>>
{$PlayerName}: Okay, star. You've got a year. #line:ep0_0099
<<Sound "knock">>
<<Actor 6 0>>
Mum: Only me. I forgot to say: the balcony door sticks. You have to lift it and sort of apologise to it. Oh — you've done the star. #line:ep0_0100
<<Actor 6 1>>
Mum: I'm not looking. I'm a professional. I look at people's insides all day, I can not-look at a star. #line:ep0_0101
<<Emotion 1>>
{$PlayerName}: Where's yours? #line:ep0_0102
<<Actor 6 5>>
Mum: Kitchen window, behind the basil. It's been there two years. It's very faded. It's... nearly come true, I think. #line:ep0_0103
<<Actor 6 1>>
Mum: Goodnight again. Last one, I promise. I'm just so glad there's someone to say it to. #line:ep0_0104
<<Actor 0 0>>
The door clicks. Down the hall, a kettle goes on\: a nurse's goodnight, one more cup of tea before bed. #line:ep0_0105
Something buzzes in the pink handbag. Of course. The phone went in the brave bag. #line:ep0_0106
<<Sound "phone_ring">>
<<Emotion 5>>
{$PlayerName}: It's past midnight. There's only one person on earth who rings at past midnight. #line:ep0_0107
<<music_fade>>
<<jump Episode_0_Balcony>>
===

title: Episode_0_Balcony
---
// The balcony: Becca's call, her news, and the light on the roof.
<<Scene 27>>
<<Music 3>>
<<Actor 0 0>>
The balcony is just wide enough for one chair and one person who wants to be outside. The night is warm. Linden Street is asleep. #line:ep0_0108
She lifts the door and apologises to it, as instructed. It opens at once. Mum knows this flat better than she lets on. #line:ep0_0109
<<Emotion 1>>
{$PlayerName}: Hello, Linden Street. I'm new. Be nice. #line:ep0_0110
The street doesn't answer. The roofs opposite are flat and crowded\: chimneys, aerials, a deckchair someone left in the summer. #line:ep0_0111
<<Phone 1>>
<<Sound "phone_ring">>
<<Actor 5 2>>
Becca: You answered! You're alive! Did the train crash? Did you meet a handsome conductor? Say yes to one of those! #line:ep0_0112
<<Emotion 2>>
{$PlayerName}: Becca, it's half past twelve. #line:ep0_0113
<<Actor 5 1>>
Becca: Which is why you're awake and standing outside. I can hear it. You sound like you're on a balcony. You sound tall. #line:ep0_0114
<<Emotion 5>>
{$PlayerName}: How can I sound tall? #line:ep0_0115
<<Actor 5 0>>
Becca: Fourteen years of friendship. I know your balcony voice. Now: sit down. No — stand up. This deserves standing. #line:ep0_0116
<<Actor 5 5>>
Becca: Remember the vet course I didn't get into? The one I said was "fine, honestly, it's only animals, I don't even like animals"? #line:ep0_0117
<<Emotion 7>>
{$PlayerName}: You cried on a horse. #line:ep0_0118
<<Actor 5 4>>
Becca: The horse started it. Anyway. The waiting list moved. Somebody dropped out. I got the call on Monday. #line:ep0_0119
<<Emotion 5>>
{$PlayerName}: Monday? Becca. Where is the course? #line:ep0_0120
<<Actor 5 2>>
Becca: HERE. Your city. Four bus stops from you, in a hall of residence that smells of soup. I've been here since Tuesday! #line:ep0_0121
<<Actor 5 1>>
Becca: I didn't tell you because I wanted you to have your big brave arrival first. And because I wanted to hear you make that noise. #line:ep0_0122
<<Emotion 2>>
{$PlayerName}: I didn't make a noise. #line:ep0_0123
<<Actor 5 2>>
Becca: You made the noise. The kettle noise. I've got it recorded, I'm setting it as my ringtone. #line:ep0_0124
Fourteen years of school corridors and bus rides and bad haircuts, and now the same city, four stops apart. #line:ep0_0125
-> Cheer so loudly the street hears it. #line:ep0_0126
    <<trait 10 5>>
    <<Emotion 2>>
    {$PlayerName}: BECCA! You absolute — you'll be a VET! In MY CITY! I'm going to bring you every pigeon I find! #line:ep0_0128
    Somewhere below, a window bangs shut. She doesn't care. Becca is laughing so hard the phone crackles. #line:ep0_0129
    <<Actor 5 1>>
    Becca: That's it. That's the noise. Two of us, one city. Nobody stands a chance. #line:ep0_0130
    <<Emotion 1>>
    {$PlayerName}: I'm so proud of you. I mean it. You cried on a horse, and you still went back. #line:ep0_0131
    <<Actor 5 3>>
    Becca: Stop it. You'll make me cry on a phone. That's worse than a horse, you can't even pat it. #line:ep0_0132
-> Tease her about the soup and the secret. #line:ep0_0127
    <<trait 6 5>>
    <<Emotion 9>>
    {$PlayerName}: Five days. You kept a secret for five whole days. Are you ill? Should I call a vet? Oh wait. You're nearly one. #line:ep0_0133
    <<Actor 5 2>>
    Becca: Rude! Accurate, but rude. I nearly told you four times. I wrote it on my arm so I'd stop. #line:ep0_0134
    <<Emotion 2>>
    {$PlayerName}: And the soup hall? You'll smell like leek and ambition for three years. #line:ep0_0135
    <<Actor 5 1>>
    Becca: Leek and ambition is my signature scent. I'm a woman of the world now. I've got a lanyard. #line:ep0_0136
<<Actor 5 0>>
Becca: Oh, and — small thing — I've signed up for an open mic. Stand-up. In a bar here. Don't come. Actually come. Don't come. #line:ep0_0137
<<Emotion 1>>
{$PlayerName}: I'm coming. #line:ep0_0138
<<Actor 5 1>>
Becca: Good. I'll save you a seat at the front, where the heckling is. Now, before you go. #line:ep0_0139
<<Actor 5 5>>
Becca: Is your mum still doing the star thing? She is, isn't she. What did you write? You have to tell me, it's the law. #line:ep0_0140
<<if $answer == "love">>
    <<Emotion 6>>
    {$PlayerName}: ...Love. Don't laugh. Someone who notices. #line:ep0_0141
    <<Actor 5 1>>
    Becca: I'm not laughing. I'm making a list of suspects. Tall, kind, knows what a paper star is. I give it a month. #line:ep0_0142
<<elseif $answer == "work">>
    <<Emotion 9>>
    {$PlayerName}: Work. My name on something good. In capitals. Underlined twice. #line:ep0_0143
    <<Actor 5 2>>
    Becca: Of course it was. I'll be at your first exhibition with a sign. Spelled right, unlike your mum's. #line:ep0_0144
<<elseif $answer == "adventure">>
    <<Emotion 1>>
    {$PlayerName}: Adventure. Not knowing what happens next. #line:ep0_0145
    <<Actor 5 5>>
    Becca: You? You plan your naps. Fine. I'll hold your coat while you have one. An adventure, I mean. Not a nap. #line:ep0_0146
<<else>>
    <<Emotion 6>>
    {$PlayerName}: It's a secret. That's the rule. It doesn't come true if you tell. #line:ep0_0147
    <<Actor 5 4>>
    Becca: That rule was invented by your mum so she didn't have to tell you hers. Fine. Keep it. I'll guess. #line:ep0_0148
<<endif>>
<<Actor 5 1>>
Becca: Right. Go to bed, student. Tomorrow you're somebody new. I'll still know who you are, though. That's my whole job. #line:ep0_0149
<<Phone 0>>
<<Actor 0 0>>
The call ends. The street is so quiet she can hear the launderette and, further off, the river. #line:ep0_0150
<<Emotion 7>>
{$PlayerName}: Four stops. A paper star. A pink bag with a brave mint in it. Not bad for one night. #line:ep0_0151
Across the street, on the flat roof above the café with the half moon, a light comes on. #line:ep0_0152
Not a window. A small lamp on the roof itself, and beside it someone crouched at the edge, very still, with a camera. #line:ep0_0153
<<Emotion 5>>
{$PlayerName}: Who takes pictures of a street at one in the morning? #line:ep0_0154
The camera turns from the shut shops, slowly, along the row of sleeping windows, to the one with the paper star. #line:ep0_0155
<<Sound "camera">>
The flash goes once. She knows that flash. She saw it from the station. #line:ep0_0156
<<Emotion 6>>
{$PlayerName}: ...Rule one of a new city: don't wave at strangers on roofs. #line:ep0_0157
She waves anyway. For a second the figure on the roof is perfectly still. #line:ep0_0158
Then — she is almost sure of it — a hand comes up from behind the camera and waves back. Small. Slightly embarrassed. #line:ep0_0159
<<Emotion 2>>
{$PlayerName}: Oh, great. Day zero, and I've already got a neighbour. #line:ep0_0160
Then the light on the roof goes out, and Linden Street is dark again, except for the paper star in her window. #line:ep0_0161
<<music_fade>>
===
