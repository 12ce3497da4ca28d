/*
 * Volleys are started on the live animators or, for the scatter and flight test, straight from
 * CoinVolley's routines, and the host is run until they land. Callbacks write into _heard, so its
 * entries show both that a callback ran and how often. Animate calls back once for a whole volley,
 * whereas AnimateDrop calls back once for each icon. Pooled coins and icons are told from flying
 * ones by their active state.
 */
using Varnhold.Content.Interface;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Loot;

/// <summary>The coin volley of the persistent interface, and the count rule of the flying resource icons.</summary>
public sealed class CoinVolleyTests : IDisposable
{
    private readonly GameStage _stage = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _stage.Dispose();

    private static CoinsAnimator Coins => CoinsAnimator.Instance;

    private static int ActiveCoins => Coins.target.Children.Count(coin => coin.SceneObject.ActiveSelf);

    [Fact]
    public void A_volley_calls_back_once_after_all_of_its_coins_are_back_in_the_pool()
    {
        // The callback notes the number of active coins at the moment it runs, which proves that
        // the last coin was put away before the call and not after it.
        Coins.Animate(new Vector3(200f, 300f, 0f), () => _heard.Add($"landed, {ActiveCoins} coins out"));
        _stage.Host.Run(0.3f);
        Assert.Equal(CoinsAnimator.CoinsPerVolley, ActiveCoins);

        _stage.Host.Run(3f);

        Assert.Equal(["landed, 0 coins out"], _heard);
    }

    [Fact]
    public void Volleys_started_together_each_call_their_own_callback_once()
    {
        Coins.Animate(new Vector3(200f, 300f, 0f), () => _heard.Add("first"));
        Coins.Animate(new Vector3(400f, 300f, 0f), () => _heard.Add("second"));
        // A volley may have no callback. It still flies its coins and must still leave
        // PendingVolleys at zero.
        Coins.Animate(new Vector3(300f, 300f, 0f), null);
        _stage.Host.Run(0.3f);
        Assert.Equal(3 * CoinsAnimator.CoinsPerVolley, ActiveCoins);

        _stage.Host.Run(3f);

        // The entries are sorted first, because volleys started together promise no order of
        // landing.
        Assert.Equal(["first", "second"], _heard.Order());
        Assert.Equal(0, ActiveCoins);
        Assert.Equal(0, Coins.PendingVolleys);
    }

    [Fact]
    public void With_game_time_paused_the_coins_appear_after_the_real_delay_and_wait_at_their_spawn_point()
    {
        var spawn = new Vector3(270f, 400f, 0f);
        // The delay before the coins appear runs on real time, but their scatter and flight run on
        // game time. At scale 0 all of them show up and stay exactly on the spawn point.
        Time.Scale = 0f;
        Coins.Animate(spawn, () => _heard.Add("landed"));

        _stage.Host.Run(2f);
        Assert.Equal(CoinsAnimator.CoinsPerVolley, ActiveCoins);
        Assert.All(Coins.target.Children, coin => Assert.Equal(spawn, coin.Position));

        Time.Scale = 1f;
        _stage.Host.Run(3f);
        Assert.Equal(["landed"], _heard);
    }

    [Fact]
    public void A_volley_of_resource_icons_flies_a_share_of_the_amount_and_calls_back_once()
    {
        var animator = BackPackController.Instance.resourcesAnimator;
        animator.Animate(new Vector3(270f, 400f, 0f), () => _heard.Add("landed"), 9, Icons.Artifact);
        _stage.Host.Run(0.2f);

        var icons = animator.target.Children.Where(icon => icon.SceneObject.ActiveSelf).ToList();
        // Half of 9, rounded down, is 4.
        Assert.Equal(4, icons.Count);
        Assert.All(icons, icon => Assert.Same(Icons.Artifact, icon.SceneObject.Require<Image>().Sprite));

        _stage.Host.Run(3f);
        Assert.Equal(["landed"], _heard);
        Assert.DoesNotContain(animator.target.Children, icon => icon.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(540)]
    [InlineData(2160)]
    public void Scatter_and_flight_cover_the_same_share_of_a_screen_of_any_width(int width)
    {
        const float radius = 100f, speed = 1000f;
        Screen.Current.Resize(width, width * 16 / 9);
        // Radius and speed are given for the reference width and grow with the screen, so the
        // scatter in pixels is the radius times this scale.
        float scale = width / CoinVolley.ReferenceScreenWidth;
        var owner = new SceneObject("Volley").Add(new VolleyOwner());
        var counter = new SceneObject("Counter");
        World.Add(owner.SceneObject);
        World.Add(counter);
        var tuning = new VolleyTuning(counter.Transform, radius, 0.2f, Ease.Linear, speed, 0f, Ease.Linear, Vector2.One, Ease.Linear);
        var spawn = new Vector3(width * 0.5f, 400f, 0f);

        var coins = Enumerable.Range(0, 30).Select(i => new SceneObject($"Coin {i}").Transform).ToList();
        foreach (var coin in coins)
        {
            World.Add(coin.SceneObject);
            owner.StartRoutine(CoinVolley.PopUp(tuning, coin, spawn));
        }

        _stage.Host.Run(tuning.PopUpTime + 0.05f);
        float widest = coins.Max(coin => Vector3.Distance(coin.Position, spawn));
        // Just the widest of the thirty coins is held to the range. It must come near the edge of
        // the circle, and no coin may pass it.
        Assert.InRange(widest, 0.8f * radius * scale, radius * scale + 0.01f);

        // Half the screen's width takes the same time on any screen: the speed is authored for the reference width.
        var flying = coins[0];
        counter.Transform.Position = flying.Position + new Vector3(width * 0.5f, 0f, 0f);
        bool landed = false;
        owner.StartRoutine(Then(CoinVolley.Flight(tuning, flying), () => landed = true));
        float seconds = _stage.Host.RunUntil(() => landed, 5f);
        // The way is half the width and the speed is 1000 times width / reference, so the width
        // cancels out and 540 and 2160 take equally long.
        float expected = 0.5f * CoinVolley.ReferenceScreenWidth / speed;
        Assert.InRange(seconds, expected - 0.02f, expected + 0.02f);
        Assert.Equal(counter.Transform.Position.X, flying.Position.X, 0.01f);
    }

    /// <summary>
    /// The rows follow amount / divisor, rounded down and then held in range. 3 / 2 gives 1, 19 / 2
    /// gives 9 and 1000 / 2 is cut to the cap of 10. Amounts of 0 and -5 are raised to the default
    /// of 1, a default of 0 lets nothing fly, and a divisor of 0 ends at the cap.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10, 2f, 1)]
    [InlineData(0, 0, 10, 2f, 0)]
    [InlineData(3, 1, 10, 2f, 1)]
    [InlineData(4, 1, 10, 2f, 2)]
    [InlineData(19, 1, 10, 2f, 9)]
    [InlineData(1000, 1, 10, 2f, 10)]
    [InlineData(-5, 1, 10, 2f, 1)]
    [InlineData(1, 1, 10, 0f, 10)]
    public void An_amount_flies_a_share_of_icons_held_between_one_and_the_cap(int amount, int byDefault, int cap, float divisor, int icons)
    {
        var animator = BackPackController.Instance.resourcesAnimator;
        (animator.defaultItemsCount, animator.maxItemsCount, animator.itemsDiviner) = (byDefault, cap, divisor);

        Assert.Equal(icons, animator.ItemsCount(amount));
        // The difference is taken with no frame in between, so it counts just the icons this call
        // put out.
        int before = FlyingIcons();
        animator.AnimateDrop(Vector3.Zero, () => _heard.Add("landed"), amount, Icons.Ore);
        Assert.Equal(icons, FlyingIcons() - before);

        _stage.Host.Run(3f);
        // Each icon calls back on its own, so with no icons the callback never runs.
        Assert.Equal(icons, _heard.Count);
    }

    /// <summary>
    /// Waits for the inner routine to finish and then runs the action, which gives a bare routine a
    /// moment of landing that RunUntil can watch.
    /// </summary>
    private static IEnumerator<Wait> Then(IEnumerator<Wait> steps, Action done)
    {
        yield return Wait.For(steps);
        done();
    }

    private static int FlyingIcons() =>
        World.FindAll<Modules.GameResource.GameResourceDropUi>().Count(icon => icon.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// An empty component, needed because a routine must be started on one.
    /// </summary>
    private sealed class VolleyOwner : Component;
}
