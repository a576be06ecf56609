title: Special_17
---
// The Night Train, 1 of 5: the train leaves, and Julius is its conductor.
<<JuliusStyle 3>>
<<Scene 18>>
<<Music 3>>
<<Actor 0 0>>
Midnight, on a platform she has never seen before. #line:dream17_0001
The station clock has no hands. Instead, one leaf turns slowly on its face, gold on one side, red on the other. #line:dream17_0002
A train waits at the platform with all its windows lit, and every window is a different colour of evening. #line:dream17_0003
<<Emotion 5>>
{$PlayerName}: I'm dreaming. I know I'm dreaming. No real train is this clean. #line:dream17_0004
<<Sound "footsteps">>
<<Actor 2 9>>
Julius: Clean, punctual and, I regret to say, completely full. Good evening. Ticket, please. #line:dream17_0005
He wears a conductor's cap over his camel coat, and his scarf moves as if there were a wind. There is no wind. #line:dream17_0006
<<Emotion 7>>
{$PlayerName}: I don't have a ticket. I don't even know where this goes. #line:dream17_0007
<<Actor 2 1>>
Julius: You do have one. Inside pocket, left side. I took the liberty of putting it there before you arrived. Allow me. #line:dream17_0008
She finds it. A stiff card, printed in gold. AUTUMN. WINTER. SPRING. SUMMER. And after them, one square left blank. #line:dream17_0009
<<Emotion 4>>
{$PlayerName}: You put something in my pocket while I was asleep? Even in a dream that's a lot, Julius. #line:dream17_0010
<<Actor 2 6>>
Julius: Yes. Put like that, it is. I shall ask next time. I am trying to get better at asking; it's slow work. #line:dream17_0011
<<Emotion 1>>
{$PlayerName}: And the blank square? #line:dream17_0012
<<Actor 2 7>>
Julius: The last stop. It's the only stop on this line that I haven't planned, and it keeps me awake at night. On a night train, that says a lot. #line:dream17_0013
<<Actor 2 7>>
Julius: The other passengers are mostly asleep. A woman with a birdcage full of September. A boy who has been travelling to his birthday for a week. #line:dream17_0014
<<Emotion 2>>
{$PlayerName}: And you know all of them. #line:dream17_0015
<<Actor 2 9>>
Julius: I know everyone on my train. It's the only place in the world where I know exactly who everyone is. #line:dream17_0016
<<Actor 2 0>>
Julius: Now. Where would you like to sit? #line:dream17_0017
-> "At the front. I want to see where we're going." #line:dream17_0018
    <<Actor 2 5>>
    Julius: The engine? Nobody asks for the engine. There is nobody in it, you understand. Nobody drives this train. #line:dream17_0021
    <<Actor 2 9>>
    Julius: That's why it's always on time. I'll get you the best view of the rails, and a cushion. Two cushions. #line:dream17_0022
    <<Emotion 2>>
    {$PlayerName}: Two cushions for an empty engine. You really do think of everything. #line:dream17_0060
    <<Actor 2 7>>
    Julius: Everything except the last stop. Sit where you can see it coming. It would reassure me enormously. #line:dream17_0061
-> "By a window. I want to watch the seasons go past." #line:dream17_0019
    <<Actor 2 1>>
    Julius: A window seat. The right choice. I booked one for you, just in case, which you may now overrule. #line:dream17_0023
    <<Emotion 2>>
    {$PlayerName}: I won't. Just this once. #line:dream17_0024
    <<Actor 2 9>>
    Julius: Left-hand side. The left gets the orchards. The right gets the river, which in my experience mostly does fog. #line:dream17_0062
    <<Emotion 1>>
    {$PlayerName}: You've sat in both, then. Just to check. #line:dream17_0063
    <<Actor 2 6>>
    Julius: Every seat in the carriage. Twice. I would be grateful if that went no further than this platform. #line:dream17_0064
-> "Wherever the conductor sits." #line:dream17_0020
    <<Actor 2 6>>
    Julius: Conductors don't sit. It's in the rules. I wrote the rules myself. #line:dream17_0025
    <<Actor 2 2>>
    Julius: I may change them, just for tonight. The rules, I find, agree with me. #line:dream17_0026
    <<Emotion 6>>
    {$PlayerName}: Then I'll stand with you by the door. That's nearly sitting. #line:dream17_0065
    <<Actor 2 1>>
    Julius: Nearly sitting. I shall put it in the rulebook, under "permitted exceptions", which until tonight was an empty page. #line:dream17_0066
<<Actor 0 0>>
Along the corridor, a woman in a felt hat sits with a birdcage on her knees. Inside it, instead of a bird, a small gold afternoon is fluttering. #line:dream17_0067
A boy in pyjamas has his face pressed to the glass of the next compartment, fogging it up with one question. #line:dream17_0068
<<Actor 2 1>>
Julius: Not yet, Tobias. Your birthday is three stations on. I shall wake you myself. I have written it in the ledger, in ink. #line:dream17_0069
<<Emotion 7>>
{$PlayerName}: Is that the boy who's been travelling to his birthday for a week? #line:dream17_0070
<<Actor 2 7>>
Julius: Eight days now. He keeps falling asleep just before it, and I haven't the heart to let the train arrive without him. #line:dream17_0071
<<Emotion 1>>
{$PlayerName}: You could just let him have it early. #line:dream17_0072
<<Actor 2 5>>
Julius: Early? A birthday? I had not considered that. One can arrive early, I suppose. I'm told it happens in the real world. #line:dream17_0073
<<Sound "door">>
<<Actor 0 0>>
The doors close behind her with a sound like a page being turned. #line:dream17_0027
The city slides away outside the window. The Half Moon, the bridge, the last streetlamp. Then trees, and the trees are turning gold. #line:dream17_0028
<<music_fade>>
<<jump Special_17_Avenue>>
===
title: Special_17_Avenue
---
<<JuliusStyle 3>>
<<Scene 25>>
<<Music 4>>
<<Actor 0 0>>
The train stops in the middle of an avenue of chestnut trees, with leaves piled up to the steps. #line:dream17_0029
<<Actor 2 3>>
Julius: Leaves on the line. The oldest excuse on any railway, and for once it's true. How embarrassing. #line:dream17_0030
<<Emotion 2>>
{$PlayerName}: Are you going to sweep them off with your cap? #line:dream17_0031
<<Actor 2 9>>
Julius: I had considered it. I thought it might look dashing. #line:dream17_0032
He steps down into the leaves. They come up to his knees, and for a moment he stands there and doesn't know what to do. #line:dream17_0033
<<Actor 2 7>>
Julius: Autumn, you know, is the one season that lets go of things well. The trees don't argue. They just let the leaves fall. #line:dream17_0034
<<Actor 2 3>>
Julius: I have never let go of anything without a meeting first. #line:dream17_0035
<<Emotion 7>>
{$PlayerName}: Then don't have a meeting. Just kick the leaves. #line:dream17_0036
<<Actor 2 5>>
Julius: Kick them? With these shoes? #line:dream17_0037
<<Actor 2 7>>
Julius: They were made in Milan by a man who does not approve of weather. He will know. Somehow, he will know. #line:dream17_0074
<<Emotion 1>>
{$PlayerName}: They're dream shoes, Julius. They'll forgive you. #line:dream17_0038
He kicks. Gold leaves fly up, and the wind the dream had been saving arrives all at once. #line:dream17_0039
<<CutsceneSp 16>>
His scarf comes loose and streams out behind him, longer than any scarf has a right to be. #line:dream17_0040
Julius is laughing, really laughing, with his cap in one hand and nothing in his plan. #line:dream17_0041
Julius: I didn't arrange this. I want that noted. I have arranged nothing at all, and it's wonderful. #line:dream17_0042
The scarf pulls at his neck like a kite that wants to go. #line:dream17_0043
-> Catch the scarf before it flies away. #line:dream17_0044
    She catches the end of it as it goes past, and the wind gives up. #line:dream17_0046
    Julius: Keep it. You'll need it more than I will. I'm told the next carriage is cold. #line:dream17_0047
    <<Emotion 6>>
    {$PlayerName}: You're giving me your scarf. In every weather, that scarf. #line:dream17_0048
    Julius: I'm lending it. Lending is a kind of asking. I looked it up. #line:dream17_0049
    <<Emotion 2>>
    {$PlayerName}: You looked it up. In a dream. #line:dream17_0075
    Julius: There is a library in the dining car. It holds one book, and the book is about all the times I was wrong. Very thorough. #line:dream17_0076
-> Let it go. #line:dream17_0045
    She leaves it, and the wind takes it up over the chestnut trees, red against the gold. #line:dream17_0050
    Julius: Well. Autumn takes what it wants. #line:dream17_0051
    <<Emotion 5>>
    {$PlayerName}: You don't mind? #line:dream17_0052
    Julius: I should mind. I'm waiting to mind. Nothing yet. Is this what other people feel like? #line:dream17_0053
    <<Emotion 1>>
    {$PlayerName}: That's what letting go feels like. Don't worry. It wears off. Mostly. #line:dream17_0077
    Julius: Then I shall enjoy it while it lasts. Look at it go. I'd have kept that scarf in committee for years. #line:dream17_0078
<<Scene 25>>
<<Actor 2 1>>
Julius: All aboard, then. The leaves have had their moment. #line:dream17_0054
<<Emotion 7>>
{$PlayerName}: You're covered in leaves, you know. There's a whole twig on your cap. #line:dream17_0079
<<Actor 2 9>>
Julius: I do know. I've decided to leave it there. Consider it my first unplanned decision. The second is coming, if I can find it. #line:dream17_0080
He takes her ticket, and he asks first, "May I?", and waits. She holds it out. He punches a hole through AUTUMN, a small hole shaped like a leaf. #line:dream17_0055
<<Sound "door">>
<<Actor 2 7>>
Julius: The next carriage is not on my list. Nobody books it, and everybody ends up in it sooner or later. #line:dream17_0056
<<Emotion 7>>
{$PlayerName}: What's in it? #line:dream17_0057
<<Actor 2 3>>
Julius: Everything anybody ever lost. Mind the gap between seasons. #line:dream17_0058
<<Actor 0 0>>
The train goes into a tunnel. The lights flicker, and when they come back, the carriage has changed. #line:dream17_0059
<<music_fade>>
===
