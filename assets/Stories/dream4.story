title: Special_4
---
// Dream 4: The Library With No Last Page. A book that writes what she does next.
<<Scene 10>>
<<Music 3>>
<<HenryStyle 1>>
<<Actor 0 0>>
The library at night, all green lamps and long shadows. The shelves go up further than the ceiling does, which nobody seems to find strange. #line:dream4_0001
On the return trolley lies a thick blue book with no title on the spine. Only her name, in gold, on the cover. #line:dream4_0002
<<Emotion 7>>
{$PlayerName}: That's my name. Why is my name on a library book? #line:dream4_0003
<<Sound "book">>
She opens it. The first page says, in neat black letters\: "She opens the book." #line:dream4_0004
The second line writes itself while she watches\: "She reads the first line and frowns." #line:dream4_0005
<<Emotion 4>>
{$PlayerName}: I am not frowning. #line:dream4_0006
"She is frowning," the book writes. "She says she is not." #line:dream4_0007
<<Actor 3 5>>
Henry: Oh! You've found it. I'm so sorry. That one's not supposed to be on the trolley. It's reference only. It can't leave the building. It tries, sometimes. #line:dream4_0008
<<Emotion 5>>
{$PlayerName}: Henry, this book is writing down everything I do. #line:dream4_0009
<<Actor 3 7>>
Henry: Yes, it does that. (Technically it's a biography. Technically it's a very slow one.) It came in with the donations. Nobody's ever got to the last page. #line:dream4_0010
<<Actor 3 3>>
Henry: Mrs. Patel from the history section read it for a whole winter. She said it was mostly her having tea. She said it was quite moving, though. #line:dream4_0011
"She looks at Henry," the book writes, "and thinks that he is sweet when he is worried." #line:dream4_0012
<<Emotion 6>>
{$PlayerName}: Don't read that bit. #line:dream4_0013
<<Actor 3 6>>
Henry: I wasn't — I didn't — I'm looking at the ceiling. The ceiling's very interesting tonight. It's gone. #line:dream4_0014
The book waits, its next line blank. She has the feeling it is waiting for her. #line:dream4_0015
What does she do with the book? #line:dream4_0016
-> Skip ahead to the end. #line:dream4_0017
    <<Emotion 7>>
    She riffles through the pages to the back. They keep coming. Page nine hundred. Page four thousand. Page "later". #line:dream4_0020
    "She looks for the last page," the book writes, a little smugly. "There isn't one yet." #line:dream4_0021
    <<Actor 3 1>>
    Henry: Everybody tries that. It just grows. It's like a fern. (Ferns grow from the tip. Sorry. It's relevant, sort of.) #line:dream4_0022
-> Take a pencil and write in it herself. #line:dream4_0018
    <<Emotion 9>>
    She takes the pencil from behind Henry's ear before he can object and writes, in the margin\: "Henry drops his pencil." #line:dream4_0023
    <<Actor 3 5>>
    Henry: Hey — oh. Oh, I've dropped it. You've got my pencil and I've still dropped it. That's unfair. That's very good, but it's unfair. #line:dream4_0024
    "She is pleased with herself," the book writes, "and rightly." #line:dream4_0025
-> Shut it firmly and put it back on the shelf. #line:dream4_0019
    <<Emotion 4>>
    She shuts the book with a thump and slides it onto the nearest shelf. It falls open again at once, at a new page. #line:dream4_0026
    "She puts the book away," it writes, "and it does not stay away. Books are like that. So is she." #line:dream4_0027
    <<Actor 3 2>>
    Henry: It's a very stubborn book. We get on, mostly. I think it likes the desk lamp. #line:dream4_0028
<<Actor 0 0>>
"Henry," the book writes, in slightly larger letters, "says something brave." #line:dream4_0029
<<Actor 3 5>>
Henry: What? No. It can't do that. It's not my book. I'm not — I don't — #line:dream4_0030
<<Actor 3 6>>
Henry: I like the way you read with your whole face. There. That was the brave thing. Please don't let it write anything else about me. #line:dream4_0031
<<Emotion 6>>
{$PlayerName}: You could write in it too, you know. It's a library. It's everyone's. #line:dream4_0032
<<Actor 3 7>>
Henry: I know. I never dared. Librarians don't write in books. It's like a vet biting a dog. #line:dream4_0033
"He has wanted to say that since August," the book adds, in very small letters, at the bottom of the page. #line:dream4_0034
<<Actor 3 8>>
Henry: It's making things up! It's making things up. It isn't. Moving on. Please, let's move on. #line:dream4_0035
<<Actor 0 0>>
High above them, the shelves begin to whisper their titles to each other\: "A Short History of Tuesdays." "Things Said at Bus Stops." "Everything You Meant to Say, Volume Nine." #line:dream4_0036
<<Emotion 5>>
{$PlayerName}: Is there really a book called "Everything You Meant to Say"? Volume nine? #line:dream4_0037
<<Actor 3 1>>
Henry: There are forty volumes. Nobody's ever checked them out. People are frightened of reading what they meant. #line:dream4_0038
<<Emotion 7>>
{$PlayerName}: I'd read it. #line:dream4_0039
<<Sound "footsteps">>
<<Actor 0 0>>
Footsteps between the stacks. "She hears footsteps," the book writes, a moment too late to be useful. #line:dream4_0040
<<Actor 9 0>>
Professor Grant: Ah. There you are. I have been marking this for some weeks. I am told it is about you. #line:dream4_0041
<<Emotion 5>>
{$PlayerName}: Professor Grant? You're marking my book? #line:dream4_0042
<<Actor 9 4>>
Professor Grant: Someone has to. It is a portrait without a frame. It keeps going past the edges. A student of mine would know better. #line:dream4_0043
He takes a red pen from his jacket and writes one word across the page, right under the line about the footsteps\: "Closer." #line:dream4_0044
<<Emotion 7>>
{$PlayerName}: That's what you wrote on my sketches. #line:dream4_0045
<<Actor 9 1>>
Professor Grant: It is what I write on everything. I once wrote it on my own birthday cake. The baker has forgiven me. The icing has not. #line:dream4_0046
<<Actor 3 2>>
Henry: Was that a joke? Professor, was that a joke? I'm writing it down. That's a library event. We should put a plaque up. #line:dream4_0047
<<Actor 9 0>>
Professor Grant: A book with no last page is only a draft with ambition. Every draft needs someone to say: enough. Here. #line:dream4_0048
<<Emotion 3>>
{$PlayerName}: But if I end it, what happens to the rest of me? #line:dream4_0049
<<Actor 9 0>>
Professor Grant: You go on. A book ends; its subject does not. That is the whole trick of a portrait. #line:dream4_0050
<<Actor 0 0>>
He turns to the next page. It is white and empty, the only empty page in the book. The book, for once, writes nothing at all. #line:dream4_0051
<<Actor 3 6>>
Henry: It's never done that. It's letting you. It's actually letting you. Go on. I'll hold the lamp. #line:dream4_0052
<<Emotion 7>>
{$PlayerName}: What if I write the wrong thing? #line:dream4_0053
<<Actor 3 1>>
Henry: Then it'll be wrong in your handwriting. I think that's better than being right in somebody else's. (That's not a fact either. I just believe it.) #line:dream4_0054
What does she write on the empty page? #line:dream4_0055
-> "And then she woke up." #line:dream4_0056
    <<Emotion 7>>
    She writes it slowly, in her best hand\: "And then she woke up." #line:dream4_0059
    <<Actor 3 3>>
    Henry: Oh. That's a good ending. That's a bit sad, isn't it? Is it sad? I can't tell with endings, I always want another chapter. #line:dream4_0060
-> "To be continued." #line:dream4_0057
    <<Emotion 2>>
    She writes\: "To be continued." The book gives a small dry rustle that sounds a great deal like a laugh. #line:dream4_0061
    <<Actor 3 2>>
    Henry: It likes that. It's never been told it could stop and start again. I think you've given it a holiday. #line:dream4_0062
-> "She decides for herself." #line:dream4_0058
    <<Emotion 9>>
    She writes\: "She decides for herself." The pencil stops on the full stop and will not write another word. #line:dream4_0063
    <<Actor 9 1>>
    Professor Grant: Hm. Adequate. Better than adequate. I would not say so in front of the class. #line:dream4_0064
<<Actor 0 0>>
The green lamps dim one by one, like people quietly leaving a room. The shelves lean in to read over her shoulder. #line:dream4_0065
<<Emotion 5>>
Then the book closes by itself, with a sound exactly like her bedroom door, and she understands, very suddenly, where she is. #line:dream4_0066
<<Scene 19>>
<<Music 2>>
Her own room. Her own bed. A library book from Henry's desk open on her chest, its pages bent, a pencil in the crease. #line:dream4_0067
<<Emotion 2>>
{$PlayerName}: I fell asleep reading. I dreamt a book was writing me. And Grant made a joke. That's how I know it was a dream. #line:dream4_0068
<<Emotion 1>>
She turns to the last page of the real book, just to check. It is there. On the inside of the back cover, someone has pencilled\: "Closer." #line:dream4_0069
<<music_fade>>
===
