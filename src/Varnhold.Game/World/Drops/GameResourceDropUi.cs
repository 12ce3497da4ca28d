using Modules.GUI.AnimationExtensions;

namespace Modules.GameResource;

/// <summary>
/// The icon of one dropped resource. It shows up tilted at the kill point in the level, hops to a spot nearby, then
/// moves into the interface where it was seen and flies into the resource view while it shrinks away. It carries one
/// drop at a time, so every drop takes a fresh icon from the pool.
/// </summary>
internal sealed class GameResourceDropUi : Component
{
    private const float JumpRadius = 2f;
    private const float JumpHeight = 1f;

    internal required RectTransform rectTransform;
    internal required Image image;
    internal required DropMoveJump jumpDropMovement;
    internal required DropMoveTowardsWithScale dropMoveTowardsWithScale;

    /// <summary>The trail and burst a drop could show; the icon carries them but plays neither.</summary>
    internal CollectableDropEffects? collectableDropEffects;
    internal required BaseDisplayer displayer;
    internal Label? multiplierText;
    internal Vector3 worldRotation = new(45f, 0f, 0f);
    internal Vector2 worldSize = new(1f);
    internal Vector2 overlaySize = new(90f);
    internal Transform? gameResourceView;

    /// <summary>Heard as the icon arrives in its view.</summary>
    internal SoundClip? landSound;

    private Transform? _poolParent;

    /// <summary>Raised at the end of every drop.</summary>
    public event Action<GameResourceDropUi>? OnDespawn;

    /// <summary>Starts a drop and returns at once; <paramref name="onComplete"/> runs when the icon has arrived in the view.</summary>
    public void Drop(Vector3 worldSpawnPosition, Sprite? icon, Action? onComplete, Transform parentViewTransform)
    {
        displayer.Initialize();
        gameResourceView = parentViewTransform;
        Transform.Position = worldSpawnPosition;
        Transform.EulerAngles = worldRotation;
        image.Sprite = icon;
        SetWorld();
        displayer.Show();

        var offset = Rng.InUnitCircle() * JumpRadius;
        var landing = new Vector3(worldSpawnPosition.X + offset.X, JumpHeight, worldSpawnPosition.Z + offset.Y);
        jumpDropMovement.Play(landing, () => MoveToUi(onComplete).Forget());
    }

    public void SetPoolParent(Transform? parent) => _poolParent = parent;

    public void OnInstantiate()
    {
        HideMultiplier();
        this.SetInactive();
    }

    public void OnGet() => this.SetActive();

    public void OnRelease()
    {
        Transform.SetParent(_poolParent);
        SetWorld();
        HideMultiplier();
        this.SetInactive();
    }

    public void OnDestroyPool() => SceneObject.Destroy();

    public void EnableAndSetMultiplierText(int value)
    {
        if (multiplierText is null)
            return;

        multiplierText.SetActive();
        multiplierText.SetFormatted("+{0}", value);
    }

    public void SetSize(Vector2 size) => rectTransform.SizeDelta = size;

    public void SetWorld() => SetSize(worldSize);

    public void SetOverlay() => SetSize(overlaySize);

    /// <summary>
    /// Moves the icon into the view's layer, where positions are screen pixels, at the point where it was seen, and one
    /// frame later flies it to where the view is then.
    /// </summary>
    public async FrameTask MoveToUi(Action? onComplete)
    {
        var view = gameResourceView!;
        var seenAt = Camera.Main!.WorldToScreenPoint(Transform.Position);

        // Only the position carries over: the icon keeps its own scale, which the view's canvas then sizes.
        Transform.SetParent(view, keepWorldPlacement: false);
        Transform.Position = seenAt;
        Transform.LocalRotation = Quaternion.Identity;
        SetOverlay();

        await Wait.NextFrame;
        if (!this.Exists() || !view.Exists() || Transform.Parent != view)
            return;

        dropMoveTowardsWithScale.Play(view.Position, () => OnComplete(onComplete));
    }

    /// <summary>Ends a drop. An icon that the callback has handed back to its pool stays there.</summary>
    public void OnComplete(Action? onComplete)
    {
        var parent = Transform.Parent;
        Sound.Play(landSound);
        onComplete?.Invoke();
        if (this.Exists() && SceneObject.ActiveSelf && Transform.Parent == parent)
            Transform.SetParent(_poolParent);
        OnDespawn?.Invoke(this);
    }

    private void HideMultiplier() => multiplierText?.SetInactive();
}
