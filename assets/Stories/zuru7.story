title: ZuruDedadu_7
---
// Zuru Dedadu 7: alone on the balcony at night, Iris decides.
<<IrisStyle 1>>
<<Scene 27>>
<<Music 3>>
<<Actor 0 0>>
Two in the morning. Iris is on her balcony in a blanket with a cup of tea that went cold an hour ago, and she hasn't noticed. #line:zuru7_0001
Down on the street, somebody is walking a dog that doesn't want to go home either. #line:zuru7_0056
On her knees, the laptop glows. An email from Northlight Records, sent at eleven at night, which is either a good sign or a very bad one. #line:zuru7_0002
<<Actor 8 7>>
Iris: "Dear Iris. Thank you for your notes." Notes. I crossed out half their contract in purple pen, and they're calling it notes. #line:zuru7_0003
<<Actor 8 5>>
Iris: "We are happy to keep your name, your songs, and your band name for the album." They said yes. They said yes to nearly all of it. #line:zuru7_0004
<<Actor 8 2>>
Iris: Even the bit about the valley. No Iris Vale. I'm allowed to stay a flower. #line:zuru7_0057
<<Actor 8 7>>
Iris: "The tour leaves on the first of March. Please let us know by Friday." Friday. This Friday. The night before the Winter Fair. #line:zuru7_0005
<<Actor 8 3>>
Iris: If I go, I miss the spring on Linden Street. The Night Owl gets a new Friday act. Becca does her five minutes for somebody else. #line:zuru7_0006
<<Actor 8 3>>
Iris: And Marco does his accounts by himself, with the crying croissant in the margin, and nobody knocks on the glass. #line:zuru7_0007
<<Actor 8 4>>
Iris: And if I don't go, I'll be forty, singing the same five songs at the Night Owl, telling people about the time I nearly went. #line:zuru7_0008
<<Actor 8 2>>
Iris: Forty, with a fringe. I'd definitely have a fringe by then. That's how you'd know it had all gone wrong. #line:zuru7_0058
<<Actor 8 7>>
Iris: Neither of those is fair. That's the trouble with real decisions. Nobody makes them fair. #line:zuru7_0009
She closes the laptop. The city is spread out below the balcony. Thousands of windows, every one of them lit for someone. #line:zuru7_0010
<<CutsceneIM 4>>
She stands up, with the blanket round her shoulders, and looks out at it all. The river. The bridge. The dark line of Linden Street. #line:zuru7_0011
Somewhere down there is the Night Owl, and the Half Moon, with its light still on, probably, because he does the accounts at night. #line:zuru7_0012
Iris: He'll have the crying croissant out again. October's drawing. November's was probably worse. #line:zuru7_0059
Iris: Twenty cities. All this, twenty times. Twenty times as many windows, and not one of them with him behind it. #line:zuru7_0013
Iris: I've wanted this since I was seven years old. Since before I knew what I was wanting. And now I've got it, and I'm standing out here in a blanket. #line:zuru7_0014
The wind comes up off the river and pulls at her hair. A train goes over the bridge, every carriage lit, heading out. #line:zuru7_0015
Iris: Every train I've ever watched was leaving. I've never once seen one come in. I suppose I never waited long enough. #line:zuru7_0060
-> Decide the way a seven-year-old would. Ask the city. #line:zuru7_0016
    Iris leans over the railing and says it, not very loudly, to the whole city at once. #line:zuru7_0019
    Iris: Should I go? #line:zuru7_0020
    Far below, a car horn sounds twice, and a dog barks, and somewhere a window opens and someone laughs. #line:zuru7_0021
    Iris: That's three yeses and a laugh. Fine. I'll take it. #line:zuru7_0022
-> Decide the way a songwriter would. Write it down. #line:zuru7_0017
    She finds a pen in the blanket, and writes on the back of her hand, because that's where her best lines always go. #line:zuru7_0023
    "Go. Then come back." Four words. She looks at them for a long time. They scan. They scan perfectly. #line:zuru7_0024
    Iris: Well, that's annoying. It's a good line. I can't argue with a good line. #line:zuru7_0025
    She holds her hand up to the city, the way you'd show a conductor your ticket. #line:zuru7_0061
-> Decide the way Iris would. Both at once, and out loud. #line:zuru7_0018
    Iris: I'm going. I'm scared. I'm going anyway. I'm coming back. All of those, all at once. Nobody tells you that you can do it all at once. #line:zuru7_0026
    A pigeon on the next balcony looks at her with deep disapproval. She bows to it. It doesn't clap. #line:zuru7_0027
    Iris: Everybody's a critic. Still, it stayed for the whole thing. That's more than the man in March did. #line:zuru7_0062
    The pigeon puffs itself up, turns its back on her and goes to sleep. #line:zuru7_0063
<<Scene 27>>
<<Actor 8 1>>
Iris: Yes, then. Yes to the tour. Yes to twenty cities. Yes to zuru dedadu on the cover, in letters big enough to read from a train. #line:zuru7_0028
<<Actor 8 7>>
Iris: And before I go, I'm not leaving a note on anybody's door. I know what that's like. I'm going to say it. Out loud, to his face. #line:zuru7_0029
<<Actor 8 6>>
Iris: To his face. With my actual mouth. Oh, this is going to be awful. #line:zuru7_0064
<<music_fade>>
<<jump ZuruDedadu_7_Words>>
===
title: ZuruDedadu_7_Words
---
<<IrisStyle 1>>
<<Scene 27>>
<<Music 3>>
<<Actor 0 0>>
Three in the morning. The reply to Northlight is written. Iris reads it over twice, and then once more, upside down, just in case. #line:zuru7_0030
<<Actor 8 7>>
Iris: "Dear Northlight. Yes. I'll be there on the first of March. I'll bring my own songs and a photographer. Iris." Short. Good. #line:zuru7_0031
-> Send it now. #line:zuru7_0032
    <<Sound "message">>
    She presses send before she can think about it. The little sound it makes is the smallest, loudest sound she's ever heard. #line:zuru7_0034
    <<Actor 8 5>>
    Iris: Oh. I've done it. I've actually done it. I'm a touring musician. In March. Oh, no. Oh, yes. #line:zuru7_0035
    <<Actor 8 2>>
    Iris: No taking it back now. Emails have an undo button for about ten seconds. The ten seconds are gone. #line:zuru7_0065
    <<Actor 8 1>>
    Iris: Good. I'm glad they're gone. #line:zuru7_0066
-> Wait till the morning, and send it with coffee. #line:zuru7_0033
    <<Actor 8 1>>
    Iris: No. This gets sent in daylight. With coffee. At the Half Moon. Where things happen properly. #line:zuru7_0036
    <<Actor 8 6>>
    Iris: And if the coffee comes with somebody pretending not to read over my shoulder, well. That's part of the service. #line:zuru7_0037
    She writes SEND WITH COFFEE on a sticky note and puts it on the laptop, then another one on the door, just in case. #line:zuru7_0067
    <<Actor 8 2>>
    Iris: Two notes. I'm very organised, for somebody wearing a blanket. #line:zuru7_0068
She picks up her guitar, because her hands need something to do, and plays the nonsense chorus very quietly, so as not to wake the street. #line:zuru7_0038
Next door, somebody turns over in bed and, very faintly, starts to hum along. #line:zuru7_0069
Zuru dedadu. Zuru dedadu, dedadu-dey. For twenty years, it's been just sounds. A word for something she didn't have yet. #line:zuru7_0039
<<Actor 8 5>>
Iris: Oh. #line:zuru7_0040
She stops. She plays it again. And this time, under the sounds, she can hear something else. Words. Real ones. Just the shape of them. #line:zuru7_0041
<<Actor 8 7>>
Iris: Leave the light on. That's it. That's what it's always been. Leave the light on. I'm coming back. #line:zuru7_0042
<<Actor 8 6>>
Iris: I knew it when I was seven. I just didn't know who it was for. #line:zuru7_0043
She writes it all down on the back of the Northlight letter, the whole chorus, with the pen that nearly ran out, before it can get away. #line:zuru7_0044
<<Actor 8 2>>
Iris: Twenty years to write four lines. At this rate the album comes out when I'm a hundred and six. #line:zuru7_0070
<<Sound "message">>
Her phone buzzes on the blanket. A message, at three in the morning, from the only person she knows who's awake at three in the morning. #line:zuru7_0045
<<Actor 8 5>>
Iris: "Your light's on. I can see it from the roof. You decided?" Yan. Of course. He's up on somebody's roof, taking pictures of insomniacs. #line:zuru7_0046
<<Actor 8 1>>
She writes back. "Yes. March. I need a photographer. And I've got words for the chorus." The answer comes almost at once. #line:zuru7_0047
<<Actor 8 2>>
Iris: "About time. Both." That's Yan for "I'm so proud of you I could cry". I'll have it printed on a mug. #line:zuru7_0048
<<Sound "message">>
<<Actor 8 6>>
Iris: Another one. "Friday I'm staying till the end. Then out through the door. Goodbye out loud." He remembered the roof. #line:zuru7_0071
<<Actor 8 1>>
Iris: Friday. The last gig before the tour. I'll sing it there. And then I'll ask him. Both. On the same night. #line:zuru7_0049
<<Actor 8 2>>
Iris: Brilliant plan, Iris. Flawless. You'll probably faint. Just faint near a chair. #line:zuru7_0050
<<Actor 8 7>>
Iris: Or faint near Becca. Becca would catch me. Becca would also tell everyone about it for a year. #line:zuru7_0072
She wraps the blanket tighter and sits down again, with the guitar across her knees and the words on the back of the letter. #line:zuru7_0051
<<Actor 8 7>>
Iris: What do you even say? "Marco, I'm leaving for six months, and would you like to go out with me?" That's a terrible offer. Nobody would sign that. #line:zuru7_0052
<<Actor 8 1>>
Iris: Then again, I crossed out half a contract this month, and they still said yes. Maybe terrible offers are the ones worth making. #line:zuru7_0053
<<Actor 8 6>>
Iris: Maybe he'll cross some bits out too. I'd like that. I'd like to see what he crosses out. #line:zuru7_0054
<<Actor 8 2>>
Iris: Probably the six months. He'd cross out the six and write three. Coffee beans keep for three. He told me so. #line:zuru7_0073
Down on Linden Street, at the very bottom of the hill, one window is still lit. She doesn't have to look to know whose it is. #line:zuru7_0055
She leaves her own light on, too. Just in case somebody down there is looking up. #line:zuru7_0074
<<music_fade>>
===
