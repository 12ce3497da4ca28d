using Varnhold.Desktop.Launch;
using Varnhold.Harness.Bench;
using Varnhold.Interactable;

namespace Varnhold.Harness.Soak.Files;

/// <summary>
/// The process that the volley kills end: the game in its window, on the desktop's ports and in real time, which
/// collects the lab's stock and then a waiting quest's reward, says so on its output, and plays on until it is killed.
/// </summary>
internal static class VolleyCollector
{
    public const string LabLine = "lab";
    public const string QuestLine = "quest";
    public const string LandedLine = "landed";

    /// <summary>The longest it plays before it ends by itself, had nobody killed it.</summary>
    private static readonly TimeSpan s_longest = TimeSpan.FromSeconds(60);

    /// <param name="quest">The quest whose reward waits in the data folder's save.</param>
    /// <param name="framesBetween">Frames between the two collections, so that the volleys overlap by more or less.</param>
    public static int Serve(string dataFolder, int quest, int framesBetween, TextWriter output)
    {
        int step = 0, frames = 0;
        var started = DateTime.UtcNow;
        GameLoop.Run(new LaunchOptions(dataFolder, (405, 720)), () =>
        {
            switch (step)
            {
                case 0 when Pilot.IsPlayable() && World.Find<Lab>() is { } lab:
                    var labPanel = World.Find<MenuUI>()!.LabUI;
                    int stock = lab.Collectable;
                    labPanel.Show();
                    labPanel.OnCollectButtonClicked();
                    Say(output, $"{LabLine} {stock}");
                    step++;
                    break;
                case 1 when ++frames > framesBetween:
                    var service = World.PersistentScene.Container.Resolve<QuestController>();
                    var waiting = service.ActiveQuests.Find(active => active.ID == quest && active.Progress >= active.Goal)
                        ?? throw new InvalidOperationException($"quest {quest} has no reward waiting");
                    var details = World.Find<MenuUI>()!.QuestDetailsUI;
                    details.Show(quest);
                    service.TakeQuestReward(waiting, details.collectButton.Transform);
                    Say(output, $"{QuestLine} {waiting.Reward.Amount}");
                    step++;
                    break;
                case 2 when CoinsAnimator.Instance.PendingVolleys == 0:
                    Say(output, LandedLine);
                    step++;
                    break;
            }

            return DateTime.UtcNow - started > s_longest;
        });
        return 0;
    }

    private static void Say(TextWriter output, string line)
    {
        output.WriteLine(line);
        output.Flush();
    }
}
