using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Canvas;
using Varnhold.Events;

namespace Varnhold.Interactable;

/// <summary>
/// A gate into the next zone. It opens when the hero reaches its player level, or by the rule that an authored event
/// hands it instead; nothing of it is saved, since the saved level and experience decide it at every start.
/// </summary>
internal sealed class Doors : Component
{
    private static readonly AnimatorParameter s_activate = "Activate";

    /// <summary>Above this much experience in the first level the tutorial counts as passed.</summary>
    private const int TutorialExperience = 5;

    internal required Animator animator;
    internal int requiredPlayerLevel;
    internal DoorExtraEvent extraRequireAction = new();
    internal required LookToCameraHorizontal requireCanvas;
    internal required Label textRequireLevel;
    internal required string textFormat;
    internal Transform[] enableObjects = [];
    internal Transform[] disableObjects = [];
    internal bool requireTransition = true;
    internal float openDelay;
    internal float openDuration;
    internal Ease disablingEase = Ease.Linear;
    internal SoundClip? openSound;

    [Inject]
    private GameProgressController progressController = null!;

    [Inject]
    private CameraController cameraController = null!;

    private bool _watchesLevel;
    private bool _watchesExperience;

    /// <summary>From the moment the door starts opening; a door opens once.</summary>
    public bool IsOpen { get; private set; }

    public void CheckOnTutorialPassed()
    {
        if (TutorialPassed())
        {
            OpenImmediately();
            return;
        }

        DisableNextZoneObjects();
        if (!_watchesExperience)
        {
            // A level reached also passes the tutorial, whatever became of the experience.
            progressController.OnExperienceChanged += OnPlayerExperienceUpdate;
            progressController.OnPlayerLevelChanged += OnPlayerExperienceUpdate;
            _watchesExperience = true;
        }
    }

    public void OnPlayerLevelUpdate()
    {
        if (progressController.CurrentPlayerLevel < requiredPlayerLevel)
            return;

        StopWatching();
        OpenDoor();
    }

    /// <summary>
    /// Opens on the same condition as at start: a level-up may have spent the experience that would have opened it,
    /// and the level it reached still counts.
    /// </summary>
    public void OnPlayerExperienceUpdate()
    {
        if (!TutorialPassed())
            return;

        StopWatching();
        OpenDoor();
    }

    public void OpenImmediately()
    {
        if (IsOpen)
            return;

        IsOpen = true;
        StopWatching();
        PlayOpenAnimation();
        requireCanvas.SceneObject.SetActive(false);
        EnableNextZoneObjects();
        DisableObjects(true);
    }

    public void OpenDoor()
    {
        if (IsOpen)
            return;

        IsOpen = true;
        if (requireTransition)
            cameraController.LookAt(Transform);

        this.WaitAndDo(openDelay, () =>
        {
            Sound.Play(openSound);
            PlayOpenAnimation();
            Tweens.Value(this, () => textRequireLevel.Alpha, alpha => textRequireLevel.Alpha = alpha, 0f, openDuration)
                .OnComplete(() => requireCanvas.SceneObject.SetActive(false));
            EnableNextZoneObjects();
            DisableObjects(false);
        });
    }

    public void PlayOpenAnimation() => animator.SetBool(s_activate, true);

    public void EnableNextZoneObjects()
    {
        foreach (var item in enableObjects)
            item.SceneObject.SetActive(true);
    }

    public void DisableNextZoneObjects()
    {
        foreach (var item in enableObjects)
            item.SceneObject.SetActive(false);
    }

    public void DisableObjects(bool instant)
    {
        foreach (var item in disableObjects)
        {
            item.TweenScale(Vector3.Zero, instant ? 0.01f : openDuration).Eased(disablingEase)
                .OnComplete(() => item.SceneObject.SetActive(false));
        }
    }

    protected override void OnStart()
    {
        textRequireLevel.SetFormatted(textFormat, requiredPlayerLevel);

        for (int i = 0; i < extraRequireAction.ListenerCount; i++)
        {
            if (extraRequireAction.GetTarget(i) is not null)
            {
                extraRequireAction.Invoke();
                return;
            }
        }

        if (progressController.CurrentPlayerLevel < requiredPlayerLevel)
        {
            DisableNextZoneObjects();
            progressController.OnPlayerLevelChanged += OnPlayerLevelUpdate;
            _watchesLevel = true;
        }
        else
        {
            OpenImmediately();
        }
    }

    protected override void OnDestroy() => StopWatching();

    private bool TutorialPassed() =>
        progressController.CurrentPlayerExperience > TutorialExperience || progressController.CurrentPlayerLevel > 1;

    private void StopWatching()
    {
        if (_watchesLevel)
            progressController.OnPlayerLevelChanged -= OnPlayerLevelUpdate;
        if (_watchesExperience)
        {
            progressController.OnExperienceChanged -= OnPlayerExperienceUpdate;
            progressController.OnPlayerLevelChanged -= OnPlayerExperienceUpdate;
        }

        _watchesLevel = _watchesExperience = false;
    }
}
