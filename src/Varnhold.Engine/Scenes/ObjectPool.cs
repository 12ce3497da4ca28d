/*
 * Keeps a stack of idle tickets for each template, and a pooled object carries its own ticket.
 * Take pops a live instance or builds one, and gives it the template's placement; Spawn activates
 * it last, so that enable callbacks see the final position. Despawn deactivates the object, parks
 * it under the shelves' root and pushes its ticket back.
 */
namespace Varnhold.Engine.Scenes;

/// <summary>Reuses the instances of templates. Idle ones wait in the active scene and end with it.</summary>
public static class ObjectPool
{
    /// <summary>An instance with the template's local position, rotation and scale.</summary>
    public static T Spawn<T>(Template<T> template, Transform? parent = null)
        where T : Component
    {
        var instance = Take(template, parent);
        instance.SceneObject.SetActive(true);
        return instance;
    }

    /// <summary>An instance at a world position and rotation, with the template's scale.</summary>
    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        var instance = Take(template, parent);
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        instance.SceneObject.SetActive(true);
        return instance;
    }

    /// <summary>Takes an instance back at once and ends its tweens. An object that no pool made is destroyed.</summary>
    public static void Despawn(Component instance)
    {
        var sceneObject = instance.SceneObject;
        // A second Despawn must do nothing: pushing the ticket twice would give one instance to
        // two later spawns.
        if (sceneObject.IsDestroyed || sceneObject.PoolTicket is { IsIdle: true })
            return;

        var shelves = Application.State<Shelves>();
        GameHost.Current.Tweens.KillWithin(sceneObject.Transform);
        sceneObject.SetActive(false);
        sceneObject.Transform.SetParent(shelves.Root, keepWorldPlacement: false);
        if (sceneObject.PoolTicket is { } ticket)
        {
            ticket.IsIdle = true;
            shelves.For(ticket.Template).Push(ticket);
        }
        else
        {
            sceneObject.Destroy();
        }
    }

    private static T Take<T>(Template<T> template, Transform? parent)
        where T : Component
    {
        var shelf = Application.State<Shelves>().For(template);
        PoolTicket? ticket;
        // Instances destroyed while idle are skipped. A failed pop leaves the ticket null, which
        // means that a new instance must be built.
        while (shelf.TryPop(out ticket) && ticket.Instance.IsDestroyed)
        {
        }

        if (ticket is null)
        {
            var fresh = template.Build();
            fresh.SceneObject.PoolTicket = ticket = new PoolTicket(template, fresh, fresh.Transform.Placement);
            // Switched off before it enters the world, so that its callbacks wait until Spawn
            // activates it.
            fresh.SceneObject.SetActive(false);
            World.Add(fresh.SceneObject, parent);
        }

        ticket.IsIdle = false;
        ticket.Instance.Transform.SetParent(parent, keepWorldPlacement: false);
        // Undoes what the last user changed: an instance left at scale 2 returns to a template
        // scale of 1.
        ticket.Instance.Transform.Placement = ticket.Placement;
        return (T)ticket.Instance;
    }

    private sealed class Shelves
    {
        private readonly Dictionary<Template, Stack<PoolTicket>> _idle = [];
        private Transform? _root;

        public Transform Root
        {
            get
            {
                if (!_root.Exists())
                {
                    _idle.Clear();
                    _root = World.Add(new SceneObject("Object Pool")).Transform;
                }

                return _root;
            }
        }

        public Stack<PoolTicket> For(Template template)
        {
            // Reading Root empties the stacks if the old root was destroyed, so that no ticket
            // from before is handed out.
            _ = Root;
            return _idle.TryGetValue(template, out var shelf) ? shelf : _idle[template] = new Stack<PoolTicket>();
        }
    }
}
