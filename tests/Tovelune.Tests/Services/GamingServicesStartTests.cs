/*
 * Checks that the start-up component asks the gaming services for its environment exactly once,
 * and that the game keeps running its frames however that request ends. The outcome text decides
 * what ScriptedGamingServices does when it is called, and its list of environments is what the
 * test reads afterwards.
 */
using Tovelune.Analytics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Platform;
using Tovelune.Platform.GamingServices;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Services;

public sealed class GamingServicesStartTests
{
    public static TheoryData<string> Outcomes => ["completes", "throws at once", "fails later", "never ends"];

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_start_up_names_its_environment_and_whatever_happens_the_game_goes_on(string outcome)
    {
        var services = new ScriptedGamingServices(outcome);
        using var game = TestGame.Start(services: composed => composed.GamingServices = services);
        var carrier = new GameObject("Services");
        // Set before the object joins the scene, so the component already has its environment when
        // the frames run.
        carrier.AddComponent<InitializeGameServices>().Environment = "staging";
        game.Host.Scenes.AddRoot(carrier);

        game.RunFrames(5);

        Assert.Equal(["staging"], services.Environments);
    }

    private sealed class ScriptedGamingServices(string outcome) : IGamingServices
    {
        public List<string> Environments { get; } = [];

        public Task InitializeAsync(string environment)
        {
            // Noted before the outcome is chosen, so the throwing case leaves its entry too.
            Environments.Add(environment);
            // "throws at once" fails before there is a task, while "fails later" hands back a
            // faulted one, so the caller must cover both the call and the await. The last arm
            // returns a task that never completes.
            return outcome switch
            {
                "completes" => Task.CompletedTask,
                "throws at once" => throw new InvalidOperationException("No platform here."),
                "fails later" => Task.FromException(new TimeoutException("The platform did not answer.")),
                _ => new TaskCompletionSource().Task,
            };
        }
    }
}
