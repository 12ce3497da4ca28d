/*
 * Scripted drops go into the backpack through LootStage.Kill, and the tests then read back its
 * load, resource entries, label, fill and flying icons. A drop carries a load (its experience) and
 * resources with amounts of their own, and the load alone is measured against the capacity. Kill
 * acts at once, so counts and texts are checked without running a frame. Pulses and icon flights
 * need the host to step or run first.
 */
using Varnhold.Characters;
using Varnhold.Data;
using static Varnhold.Game.Tests.Loot.LootStage;

namespace Varnhold.Game.Tests.Loot;

/// <summary>The backpack in the first level, fed with scripted drops as the enemies' kills will feed it.</summary>
public sealed class BackpackTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no load, capacity or pooled icon
    /// carries over from one test to the next.
    /// </summary>
    private readonly LootStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private BackPackController Pack => _stage.Pack;

    [Fact]
    public void The_pack_starts_empty_at_the_hero_s_capacity()
    {
        Assert.Equal(0, Pack.CurrentResroucesCount);
        Assert.True(Pack.BackPackCapacity > 0);
        Assert.Equal($"CARGO (0/{Pack.BackPackCapacity})", Pack.text.Text);
        Assert.False(Pack.fullText.SceneObject.ActiveSelf);
        Assert.True(Ui.IsInOverlay(Pack.Transform), "the backpack is not on the screen");
    }

    [Fact]
    public void Flight_targets_lay_nothing_out_and_a_drop_icon_s_displayer_grows_what_its_flight_shrinks()
    {
        // Flying icons and coins become children of these targets, so a layout group on a parent
        // would move them around in mid-flight.
        Transform[] targets = [Pack.resourcesAnimator.target, CoinsAnimator.Instance.target];
        Assert.All(targets, target => Assert.Null(target.SceneObject.GetInParents<LayoutGroup>()));
        Assert.All(targets, target => Assert.True(Ui.IsInOverlay(target)));

        var icon = Pack.resourcesAnimator.dropIconTemplate.Prototype;
        var displayer = Assert.IsType<Modules.GUI.AnimationExtensions.ScaleDisplayerUI>(icon.displayer);
        // The displayer has to grow the very transform that the flight shrinks, or a reused icon
        // would stay at the size its last flight left. The hop's bounce scales a different
        // transform, so the two do not overwrite each other.
        Assert.Same(displayer._content, icon.dropMoveTowardsWithScale._scaleTarget);
        Assert.NotSame(icon.jumpDropMovement._bounceTransform, displayer._content);
    }

    [Fact]
    public void Drops_add_up_by_type_until_the_load_reaches_the_capacity_and_then_the_next_is_lost()
    {
        Pack.SetCapacity(10);
        _stage.Kill(Drop(8, dna: 3, ore: 2));
        Assert.Equal("CARGO (8/10)", Pack.text.Text);
        Assert.Equal(0.8f, Pack.fill.Fill, 4);

        // The load is 8 of 10 before this drop, so the pack still takes it whole and ends at 13,
        // not cut off at 10. DNA becomes 3 + 4 = 7 and ore 2 + 3 = 5 in the two entries already
        // there, while PickedUp lists each amount as it came.
        _stage.Kill(Drop(5, dna: 4, ore: 3));
        Assert.Equal(13, Pack.CurrentResroucesCount);
        Assert.Equal("7 7", _stage.Carried(ResourceType.DNA));
        Assert.Equal("5 5", _stage.Carried(ResourceType.Ore));
        Assert.Equal(2, _stage.CarriedIcons);
        Assert.Equal(["DNA 3", "Ore 2", "DNA 4", "Ore 3"], _stage.PickedUp);
        Assert.Equal("CARGO FULL", Pack.text.Text);
        Assert.Equal(Pack.fillFullColor, Pack.fill.Color);
        Assert.True(Pack.fullText.SceneObject.ActiveSelf);
        int flying = _stage.FlyingIcons().Count;

        // With 13 against 10 the pack refuses the whole drop: no load, no artifact entry, no
        // pickup event and no new icon. Changes stays at 0 because filling the pack sets no total.
        _stage.Kill(Drop(4, artifacts: 9));
        Assert.Equal(13, Pack.CurrentResroucesCount);
        Assert.Equal("none", _stage.Carried(ResourceType.Artifact));
        Assert.Equal(4, _stage.PickedUp.Count);
        Assert.Equal(flying, _stage.FlyingIcons().Count);
        Assert.Equal(0, _stage.Changes);
    }

    [Fact]
    public void Pulses_that_overlap_end_at_the_resting_scale_while_the_full_label_keeps_pulsing()
    {
        Pack.SetCapacity(4);
        _stage.Kill(Drop(4, ore: 1));
        _stage.Host.Step(5);
        Assert.NotEqual(1f, Pack.Transform.LocalScale.X);

        // The bonus goes in although the pack is full at 4 of 4, and it starts a second pulse
        // while the first still runs. The scale must return to exactly one, or overlapping pulses
        // would leave the pack a little larger each time.
        Pack.AddBonusResourcesToBackPack(Drop(0, ore: 1));
        _stage.Host.Run(1f);

        Assert.Equal(Vector3.One, Pack.Transform.LocalScale);
        Assert.Equal("2 2", _stage.Carried(ResourceType.Ore));
        var full = Pack.fullText.LocalScale.X;
        _stage.Host.Step(4);
        Assert.NotEqual(full, Pack.fullText.LocalScale.X);
    }

    [Fact]
    public void A_capacity_upgrade_that_lifts_the_capacity_past_the_load_shows_the_load_again()
    {
        int capacity = Pack.BackPackCapacity;
        _stage.Kill(Drop(capacity, dna: 1));
        Assert.Equal("CARGO FULL", Pack.text.Text);

        // The load equals the old capacity, which already counts as full. The upgrade must redraw
        // the label, the fill colour and the full sign by itself, since no drop follows to do it.
        PlayerStatsController.Instance.UpgradeStat(StatType.Capacity);

        Assert.True(Pack.BackPackCapacity > capacity);
        Assert.Equal($"CARGO ({capacity}/{Pack.BackPackCapacity})", Pack.text.Text);
        Assert.Equal(Pack.fillColor, Pack.fill.Color);
        Assert.False(Pack.fullText.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_drop_of_load_alone_flies_no_icons_and_one_of_resources_alone_adds_no_load()
    {
        _stage.Kill(Drop(4));
        Assert.Empty(_stage.FlyingIcons());
        Assert.Equal(4, Pack.CurrentResroucesCount);

        _stage.Kill(Drop(0, ore: 6));
        Assert.Equal(4, Pack.CurrentResroucesCount);
        Assert.Equal("6 6", _stage.Carried(ResourceType.Ore));
    }

    [Fact]
    public void Drop_icons_hop_out_of_the_kill_point_fly_into_the_pack_and_stay_in_the_pool()
    {
        _stage.Kill(Drop(2, dna: 6, ore: 1));
        var icons = _stage.FlyingIcons();
        // Half the amount flies, rounded down but at least one for each resource: 6 DNA give 3
        // icons and 1 ore gives 1.
        Assert.Equal(3 + 1, icons.Count);
        Assert.All(icons, icon => Assert.False(Ui.IsInOverlay(icon.Transform)));

        // Icons hop in the level first and move under the overlay for the second leg. The tilt
        // they have in the world must be gone there, hence the check for no rotation.
        _stage.Host.RunUntil(() => icons.All(icon => Ui.IsInOverlay(icon.Transform)), timeoutSeconds: 2f);
        Assert.All(icons, icon => Assert.Equal(Quaternion.Identity, icon.Transform.Rotation));

        _stage.Host.RunUntil(() => _stage.FlyingIcons().Count == 0, timeoutSeconds: 3f);
        _stage.Host.Run(0.5f);
        Assert.All(icons, icon =>
        {
            Assert.False(icon.SceneObject.ActiveSelf);
            // A finished icon is inactive but still has a parent outside the overlay, so it waits
            // in the pool and is not destroyed.
            Assert.NotNull(icon.Transform.Parent);
            Assert.False(Ui.IsInOverlay(icon.Transform));
        });
    }

    [Fact]
    public void The_next_kill_reuses_the_icons_at_full_size()
    {
        _stage.Kill(Drop(1, ore: 1));
        _stage.Host.Run(3f);
        var first = _stage.FlyingIcons();
        Assert.Empty(first);

        _stage.Kill(Drop(1, ore: 1));
        var again = Assert.Single(_stage.FlyingIcons());
        // The flight into the pack shrinks an icon, so a reused one has to grow back. After 0.3
        // seconds it is at full size and still hopping in the world.
        _stage.Host.Run(0.3f);

        Assert.Equal(1f, again.Transform.LocalScale.X, 3);
        Assert.False(Ui.IsInOverlay(again.Transform));
    }
}
