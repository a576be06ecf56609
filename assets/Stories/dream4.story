title: Special_4
---
// Dream 4: The Library With No Last Page. A book that writes what she does next.
<<Scene 10>>
<<Music 3>>
<<HenryStyle 1>>
<<Actor 0 0>>
The library at night, all green lamps and long shadows. The shelves go up further than the ceiling does, which nobody seems to find strange.
On the return trolley lies a thick blue book with no title on the spine. Only her name, in gold, on the cover.
<<Emotion 7>>
{$PlayerName}: That's my name. Why is my name on a library book?
<<Sound "book">>
She opens it. The first page says, in neat black letters: "She opens the book."
The second line writes itself while she watches: "She reads the first line and frowns."
<<Emotion 4>>
{$PlayerName}: I am not frowning.
"She is frowning," the book writes. "She says she is not."
<<Actor 3 5>>
Henry: Oh! You've found it. I'm so sorry. That one's not supposed to be on the trolley. It's reference only. It can't leave the building. It tries, sometimes.
<<Emotion 5>>
{$PlayerName}: Henry, this book is writing down everything I do.
<<Actor 3 7>>
Henry: Yes, it does that. (Technically it's a biography. Technically it's a very slow one.) It came in with the donations. Nobody's ever got to the last page.
<<Actor 3 3>>
Henry: Mrs. Patel from the history section read it for a whole winter. She said it was mostly her having tea. She said it was quite moving, though.
"She looks at Henry," the book writes, "and thinks that he is sweet when he is worried."
<<Emotion 6>>
{$PlayerName}: Don't read that bit.
<<Actor 3 6>>
Henry: I wasn't — I didn't — I'm looking at the ceiling. The ceiling's very interesting tonight. It's gone.
The book waits, its next line blank. She has the feeling it is waiting for her.
What does she do with the book?
-> Skip ahead to the end.
    <<Emotion 7>>
    She riffles through the pages to the back. They keep coming. Page nine hundred. Page four thousand. Page "later".
    "She looks for the last page," the book writes, a little smugly. "There isn't one yet."
    <<Actor 3 1>>
    Henry: Everybody tries that. It just grows. It's like a fern. (Ferns grow from the tip. Sorry. It's relevant, sort of.)
-> Take a pencil and write in it herself.
    <<Emotion 9>>
    She takes the pencil from behind Henry's ear before he can object and writes, in the margin: "Henry drops his pencil."
    <<Actor 3 5>>
    Henry: Hey — oh. Oh, I've dropped it. You've got my pencil and I've still dropped it. That's unfair. That's very good, but it's unfair.
    "She is pleased with herself," the book writes, "and rightly."
-> Shut it firmly and put it back on the shelf.
    <<Emotion 4>>
    She shuts the book with a thump and slides it onto the nearest shelf. It falls open again at once, at a new page.
    "She puts the book away," it writes, "and it does not stay away. Books are like that. So is she."
    <<Actor 3 2>>
    Henry: It's a very stubborn book. We get on, mostly. I think it likes the desk lamp.
<<Actor 0 0>>
"Henry," the book writes, in slightly larger letters, "says something brave."
<<Actor 3 5>>
Henry: What? No. It can't do that. It's not my book. I'm not — I don't —
<<Actor 3 6>>
Henry: I like the way you read with your whole face. There. That was the brave thing. Please don't let it write anything else about me.
<<Emotion 6>>
{$PlayerName}: You could write in it too, you know. It's a library. It's everyone's.
<<Actor 3 7>>
Henry: I know. I never dared. Librarians don't write in books. It's like a vet biting a dog.
"He has wanted to say that since August," the book adds, in very small letters, at the bottom of the page.
<<Actor 3 8>>
Henry: It's making things up! It's making things up. It isn't. Moving on. Please, let's move on.
<<Actor 0 0>>
High above them, the shelves begin to whisper their titles to each other: "A Short History of Tuesdays." "Things Said at Bus Stops." "Everything You Meant to Say, Volume Nine."
<<Emotion 5>>
{$PlayerName}: Is there really a book called "Everything You Meant to Say"? Volume nine?
<<Actor 3 1>>
Henry: There are forty volumes. Nobody's ever checked them out. People are frightened of reading what they meant.
<<Emotion 7>>
{$PlayerName}: I'd read it.
<<Sound "footsteps">>
<<Actor 0 0>>
Footsteps between the stacks. "She hears footsteps," the book writes, a moment too late to be useful.
<<Actor 9 0>>
Grant: Ah. There you are. I have been marking this for some weeks. I am told it is about you.
<<Emotion 5>>
{$PlayerName}: Professor Grant? You're marking my book?
<<Actor 9 4>>
Grant: Someone has to. It is a portrait without a frame. It keeps going past the edges. A student of mine would know better.
He takes a red pen from his jacket and writes one word across the page, right under the line about the footsteps: "Closer."
<<Emotion 7>>
{$PlayerName}: That's what you wrote on my sketches.
<<Actor 9 1>>
Grant: It is what I write on everything. I once wrote it on my own birthday cake. The baker has forgiven me. The icing has not.
<<Actor 3 2>>
Henry: Was that a joke? Professor, was that a joke? I'm writing it down. That's a library event. We should put a plaque up.
<<Actor 9 0>>
Grant: A book with no last page is only a draft with ambition. Every draft needs someone to say: enough. Here.
<<Emotion 3>>
{$PlayerName}: But if I end it, what happens to the rest of me?
<<Actor 9 0>>
Grant: You go on. A book ends; its subject does not. That is the whole trick of a portrait.
<<Actor 0 0>>
He turns to the next page. It is white and empty, the only empty page in the book. The book, for once, writes nothing at all.
<<Actor 3 6>>
Henry: It's never done that. It's letting you. It's actually letting you. Go on. I'll hold the lamp.
<<Emotion 7>>
{$PlayerName}: What if I write the wrong thing?
<<Actor 3 1>>
Henry: Then it'll be wrong in your handwriting. I think that's better than being right in somebody else's. (That's not a fact either. I just believe it.)
What does she write on the empty page?
-> "And then she woke up."
    <<Emotion 7>>
    She writes it slowly, in her best hand: "And then she woke up."
    <<Actor 3 3>>
    Henry: Oh. That's a good ending. That's a bit sad, isn't it? Is it sad? I can't tell with endings, I always want another chapter.
-> "To be continued."
    <<Emotion 2>>
    She writes: "To be continued." The book gives a small dry rustle that sounds a great deal like a laugh.
    <<Actor 3 2>>
    Henry: It likes that. It's never been told it could stop and start again. I think you've given it a holiday.
-> "She decides for herself."
    <<Emotion 9>>
    She writes: "She decides for herself." The pencil stops on the full stop and will not write another word.
    <<Actor 9 1>>
    Grant: Hm. Adequate. Better than adequate. I would not say so in front of the class.
<<Actor 0 0>>
The green lamps dim one by one, like people quietly leaving a room. The shelves lean in to read over her shoulder.
<<Emotion 5>>
Then the book closes by itself, with a sound exactly like her bedroom door, and she understands, very suddenly, where she is.
<<Scene 19>>
<<Music 2>>
Her own room. Her own bed. A library book from Henry's desk open on her chest, its pages bent, a pencil in the crease.
<<Emotion 2>>
{$PlayerName}: I fell asleep reading. I dreamt a book was writing me. And Grant made a joke. That's how I know it was a dream.
<<Emotion 1>>
She turns to the last page of the real book, just to check. It is there. On the inside of the back cover, someone has pencilled: "Closer."
<<music_fade>>
===
