namespace Varnhold.Engine.Scenes;

/// <summary>
/// A named node of a scene that carries components. A new object is dormant: it can be assembled freely and gets
/// no callbacks until it enters the world, through <see cref="World"/> or by becoming the child of a live object.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = Add(transform ?? new Transform());
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene the object lives in; none while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the world and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal PoolTicket? PoolTicket { get; set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        if (Scene is not null)
        {
            Scene.Container.Inject(component);
            component.EnsureCreated();
            component.SyncRunning();
        }

        return component;
    }

    /// <summary>Adopts an object, which keeps its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name, new Transform { LocalPosition = localPosition }));

    /// <summary>Activation runs creation and enable callbacks at once; deactivation ends the routines of the whole subtree.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of the frame, or of the one that the delay reaches.</summary>
    public void Destroy(float delay = 0f) => GameHost.Current.Lifecycle.Doom(Transform, delay);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    /// <summary>Brings the subtree into a scene, or moves it there. A dormant one is injected, and then wakes.</summary>
    internal void Enter(Scene scene, Container? injector = null)
    {
        bool wasDormant = Scene is null;
        if (Scene != scene)
            AssignScene(scene);
        if (Transform.Parent is null)
            scene.RootList.Add(this);

        if (wasDormant)
        {
            foreach (var component in GetAllInChildren<Component>())
                (injector ?? scene.Container).Inject(component);
        }

        RefreshActivity();
    }

    internal void Remove(Component component)
    {
        component.Finish();
        _components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        Finish();
        if (Transform.Parent is null)
            Scene?.RootList.Remove(this);
        Transform.Unlink();
    }

    private void Finish()
    {
        IsDestroyed = true;
        if (Scene is not null)
            GameHost.Current.Lifecycle.ObjectCount--;

        for (int i = 0; i < _components.Count; i++)
            _components[i].Finish();
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.Finish();
    }

    private void AssignScene(Scene scene)
    {
        if (Scene is null)
            GameHost.Current.Lifecycle.ObjectCount++;

        Scene = scene;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.AssignScene(scene);
    }

    private void RefreshActivity()
    {
        bool active = Scene is not null && ActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;

        // The whole subtree changes state before any callback runs, and is created before any of it is enabled.
        var lifecycle = GameHost.Current.Lifecycle;
        var affected = lifecycle.RentList();
        Propagate(active, affected);
        foreach (var component in affected)
            component.EnsureCreated();
        foreach (var component in affected)
            component.SyncRunning();
        lifecycle.ReturnList(affected);
    }

    private void Propagate(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        foreach (var component in _components)
        {
            affected.Add(component);
            if (!active)
                component.StopAllRoutines();
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).SceneObject is { ActiveSelf: true } child)
                child.Propagate(active, affected);
        }
    }
}
