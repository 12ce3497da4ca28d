/*
 * Tests the health bar by itself, on a holder object without an enemy, while a CombatStage
 * supplies the running host. The constructor sets the bar up with 100 health, and tests then drain
 * it with StartAttack, refill it with StartHeal or set it up again with Init. Time passes only
 * while the host runs, so durations are measured in its seconds. Reaching zero is announced
 * through OnZeroHealth, which tests count to show that no death came from a refill or a new
 * set-up.
 */
using Varnhold.Canvas;
using Varnhold.Characters;
using Varnhold.Content.Enemies;

namespace Varnhold.Game.Tests.Combat;

/// <summary>An enemy's bar, which is its health: how fast it drains and refills, and what it shows.</summary>
public sealed class HealthBarTests : IDisposable
{
    private readonly CombatStage _stage = new();
    /// <summary>
    /// Built in the constructor body, after the field initialiser above has started the host whose
    /// world the holder joins.
    /// </summary>
    private readonly HealthProgressBar _bar;

    public HealthBarTests()
    {
        var holder = new SceneObject("Bar Holder");
        _bar = HealthBarTemplate.Build(holder, 2f);
        World.Add(holder);
        _bar.Init(Stats(health: 100, damage: 0), Spoils.Drop(1, dna: 1));
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Init takes the stats of the bar's owner and StartAttack those of the attacker, so each call
    /// fills in one value and leaves the other at 0.
    /// </summary>
    private static CharacterStatsInfo Stats(int health, int damage) => new()
    {
        Vitality = new VitalityStats { Health = health },
        Combat = new CombatStats { AttackDamage = damage },
    };

    /// <summary>
    /// Subscribes afresh on every call, so it can time several drains of the same bar. It must be
    /// called before the host runs on, or the frames already run are missing from the result.
    /// </summary>
    private float SecondsUntilZero()
    {
        bool zero = false;
        _bar.OnZeroHealth += () => zero = true;
        return _stage.Host.RunUntil(() => zero, 10f);
    }

    /// <summary>
    /// 100 health at 25 a second lasts 4 seconds. The second drain stops at half, and the 50 left
    /// take 2 more, which shows that a restart keeps the rate instead of spreading the rest over a
    /// full 4 seconds.
    /// </summary>
    [Fact]
    public void A_drain_takes_health_over_damage_seconds_and_a_restarted_one_finishes_the_rest_at_the_same_rate()
    {
        _bar.StartAttack(Stats(health: 0, damage: 25));
        Assert.InRange(SecondsUntilZero(), 3.98f, 4.02f);

        _bar.Init(Stats(health: 100, damage: 0), new DropInfo());
        _bar.StartAttack(Stats(health: 0, damage: 25));
        _stage.Host.RunUntil(() => _bar.FillAmount <= 0.5f, 5f);
        // No frame runs between the heal and the new attack, so no health is regained and the
        // attack must replace the heal.
        _bar.StartHeal();
        _bar.StartAttack(Stats(health: 0, damage: 25));
        Assert.InRange(SecondsUntilZero(), 1.95f, 2.02f);
        _stage.Host.Run(_bar.fadeDuration + 0.05f);
        Assert.Equal(0f, _bar.visual.Alpha);
    }

    [Fact]
    public void A_set_up_during_a_drain_ends_it_and_the_bar_stays_full()
    {
        int deaths = 0;
        _bar.OnZeroHealth += () => deaths++;
        _bar.StartAttack(Stats(health: 0, damage: 50));
        _stage.Host.Run(1f);

        _bar.Init(Stats(health: 100, damage: 0), new DropInfo());
        // The old drain had 1 second left, so if it had survived the set-up it would have reached
        // zero within these 2.
        _stage.Host.Run(2f);

        Assert.Equal(1f, _bar.FillAmount);
        Assert.Equal("100%", _bar.textHP.Text);
        Assert.Equal(0f, _bar.visual.Alpha);
        Assert.Equal(0, deaths);
    }

    /// <summary>
    /// The duration does not depend on how much is missing: a refill from 0.2 takes as long as one
    /// from 0.9.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.9f)]
    [InlineData(0.2f)]
    public void A_refill_from_any_fill_takes_the_heal_duration_without_a_death_and_fades_the_bar_out(float from)
    {
        int deaths = 0;
        _bar.OnZeroHealth += () => deaths++;
        _bar.StartAttack(Stats(health: 0, damage: 100));
        _stage.Host.RunUntil(() => _bar.FillAmount <= from, 2f);

        _bar.StartHeal();
        _stage.Host.Run(_bar.healDuration - 0.05f);
        // Just before the end the bar must still be short of full. The case from 1 is exempt
        // because nothing is missing there.
        Assert.True(from == 1f || _bar.FillAmount < 1f, $"full already at {_bar.FillAmount}");
        _stage.Host.Run(0.05f + _bar.fadeDuration + 0.05f);
        Assert.Equal(1f, _bar.FillAmount);
        Assert.Equal(0f, _bar.visual.Alpha);
        Assert.Equal(0, deaths);
    }

    /// <summary>
    /// Shares round up to a whole percent, so 0.333 reads 34% and 0.005 still reads 1%: 0% is left
    /// for an empty bar. Points keep their fraction, as 0.75 of 50 gives 37.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0.005f, "1%")]
    [InlineData(false, 0f, "0%")]
    [InlineData(false, 0.333f, "34%")]
    [InlineData(false, 1f, "100%")]
    [InlineData(true, 0.75f, "HP: 37.5/50")]
    [InlineData(true, 1f, "HP: 50/50")]
    public void The_text_shows_the_health_rounded_up_as_a_share_or_in_points(bool inPoints, float fill, string text)
    {
        _bar.Init(Stats(health: 50, damage: 0), new DropInfo());
        _bar.textInFullFormat = inPoints;
        // Sets the fill directly, with no drain or refill running, so only the text conversion is
        // tested.
        _bar.fill.Fill = fill;
        _bar.UpdateHealthText();
        Assert.Equal(text, _bar.textHP.Text);
    }

    [Fact]
    public void Each_change_is_reported_before_the_text_shows_it_from_the_set_up_on()
    {
        List<(float Fill, string Shown)> reports = [];
        // Notes the text as it stands at the moment of the event, which reveals whether the report
        // or the label came first.
        _bar.OnHealthUpdate += fill => reports.Add((fill, _bar.textHP.Text));
        _bar.StartAttack(Stats(health: 0, damage: 50));
        _stage.Host.Run(1f);
        _bar.Init(Stats(health: 100, damage: 0), new DropInfo());

        Assert.True(reports.Count > 10);
        // One second at 50 leaves half. Init then reports 1 while the label still reads 50%, and
        // the label has caught up by the time Init returns.
        Assert.Equal((1f, "50%"), reports[^1]);
        Assert.Equal("100%", _bar.textHP.Text);
        Assert.Equal(0f, _bar.visual.Alpha);
    }

    [Fact]
    public void The_drop_is_listed_in_order_and_a_new_set_up_replaces_the_list()
    {
        _bar.Init(Stats(health: 10, damage: 0), Spoils.Drop(5, dna: 1200, ore: 7, artifacts: 2));
        var grid = _bar.resourcesGrid;
        // The entry from the constructor's set-up is gone; otherwise there would be four.
        Assert.Equal(3, grid.ChildCount);
        var listed = grid.Children.Select(entry => (
            entry.SceneObject.GetInChildren<Image>()!.Sprite,
            entry.SceneObject.GetInChildren<Label>()!.Text));
        Assert.Equal([(Spoils.Dna.Icon, "1.2k"), (Spoils.Ore.Icon, "7"), (Spoils.Artifact.Icon, "2")], listed);

        _bar.Init(Stats(health: 10, damage: 0), new DropInfo());
        Assert.Equal(0, grid.ChildCount);
        _bar.Init(Stats(health: 10, damage: 0), Spoils.Drop(1, dna: 0, ore: 3));
        // A resource with an amount of 0 gets no entry, so the ore comes first in the grid.
        Assert.Equal("3", grid.GetChild(0).SceneObject.GetInChildren<Label>()!.Text);
    }
}
