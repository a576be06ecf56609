/*
 * Ties each command name a story can use to the method of this class that carries it out.
 * RegisterCommands wraps the runner and the command list in a CommandTable, and each Add call on
 * it does two things: it hands the handler to the runner and appends the name with its parameter
 * types to the list. Commands exposes that list, so the vocabulary can be compared with what was
 * really registered. The handlers run later, when the runner meets a command in a story.
 */
using Tovelune.Dialogue;

namespace Tovelune.SceneManagers;

/// <summary>
/// The command vocabulary of the stories, registered with the runner in this order. assets/Stories/story.vocab lists
/// the same commands with the same parameter types, and a test holds the two together.
/// </summary>
public sealed partial class VnManager
{
    /// <summary>
    /// CommandTable appends to this same list, so the order of the Add calls in RegisterCommands is
    /// the order seen through Commands.
    /// </summary>
    private readonly List<StoryCommand> _commands = [];

    /// <summary>A registered command: its name and its parameter types in order.</summary>
    public sealed record StoryCommand(string Name, IReadOnlyList<Type> ParameterTypes);

    /// <summary>The commands registered with the runner, in registration order.</summary>
    public IReadOnlyList<StoryCommand> Commands => _commands;

    private void RegisterCommands(DialogueRunner runner)
    {
        var table = new CommandTable(runner, _commands);
        // The handlers are wrapped in lambdas because a partial method without a body cannot be
        // turned into a delegate, while a call to it inside a lambda compiles to nothing. The type
        // arguments are written out since the lambda parameters carry no types to infer them from.
        table.Add<int>("Scene", spriteNumber => DoSceneChange(spriteNumber));
        table.Add<int, bool>("Cutscene", (spriteNumber, checkHair) => DoCutsceneChange(spriteNumber, checkHair));
        table.Add("ToGallery", () => DoSaveCutscene());
        table.Add<int>("CutsceneSp", index => DoCutsceneSpecial(index));
        table.Add<int>("CutsceneIM", index => DoCutsceneIm(index));
        table.Add<int, int>("PlayerLook", (indexClothes, indexHair) => DoChangePlayerLook(indexClothes, indexHair));
        table.Add<int, int>("Actor", (spriteNumber, npcEmotion) => DoNpcShow(spriteNumber, npcEmotion));
        table.Add<int, int>("Naked", (spriteNumber, npcEmotion) => DoNakedNpcShow(spriteNumber, npcEmotion));
        table.Add<bool, int>("ClotheOverride", (enable, index) => AkiClotheOverride(enable, index));
        // The last number works in reverse of its name: 0 ends the morph undressed, any other
        // value dressed, so "Morph 3 2 1" ends on actor 3 with face 2 and clothes on.
        table.Add<int, int, int>("Morph", (spriteTo, npcEmotion, naked) => DoMorphing(spriteTo, npcEmotion, naked));
        table.Add<int, int>("AddActorSympathy", (spriteNumber, sympathyLevel) => AddActorSympathy(spriteNumber, sympathyLevel));
        table.Add<int, int>("Shake", (duration, magnitude) => Shake(duration, magnitude));
        table.Add<int, string>("Props", (propsNumber, btnText) => Props(propsNumber, btnText));
        table.Add<int>("Emotion", emotionNumber => HeroEmotion(emotionNumber));
        table.Add<int, int>("trait", (traitIndex, quantity) => AddTrait(traitIndex, quantity));
        table.Add<int>("Phone", value => Phone(value));
        table.Add<int>("YanStyle", clothesNumber => YanStyle(clothesNumber));
        table.Add<int>("HenryStyle", clothesNumber => HenryStyle(clothesNumber));
        table.Add<int>("IrisStyle", clothesNumber => IrisStyle(clothesNumber));
        table.Add<int>("JuliusStyle", obj => JuliusStyle(obj));
        table.Add("Final", () => Final());
        table.Add<int>("Music", index => Music(index));
        table.Add("music_fade", () => MusicFade());
        table.Add<string>("Sound", clipName => Sound(clipName));
        table.Add<int>("Special", SpecialScene);
        table.Add<int>("Bubble", spriteNumber => ShowBubble(spriteNumber));
    }

    /// <summary>Registers each handler with the runner and notes its signature, so the two cannot differ.</summary>
    private sealed class CommandTable(DialogueRunner runner, List<StoryCommand> commands)
    {
        public void Add(string name, Action handler)
        {
            // The runner comes first: if it throws, the command is not listed.
            runner.AddCommandHandler(name, handler);
            commands.Add(new StoryCommand(name, []));
        }

        public void Add<T1>(string name, Action<T1> handler)
        {
            runner.AddCommandHandler(name, handler);
            commands.Add(new StoryCommand(name, [typeof(T1)]));
        }

        public void Add<T1, T2>(string name, Action<T1, T2> handler)
        {
            runner.AddCommandHandler(name, handler);
            commands.Add(new StoryCommand(name, [typeof(T1), typeof(T2)]));
        }

        public void Add<T1, T2, T3>(string name, Action<T1, T2, T3> handler)
        {
            runner.AddCommandHandler(name, handler);
            // For "Morph" this notes three int types, taken from the same type arguments that
            // shape the handler.
            commands.Add(new StoryCommand(name, [typeof(T1), typeof(T2), typeof(T3)]));
        }
    }
}
