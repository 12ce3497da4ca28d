/*
 * Covers three small authoring aids: a separator that sends its children to the scene's top level,
 * an outline drawn around a collider, and a colour attribute for fields. The tests build their
 * objects by hand in a bare host and call Validate and DrawGizmos directly where the aid needs
 * them. RecordingPainter stands in for the drawing surface and keeps what was drawn for
 * comparison.
 */
using System.Reflection;

namespace Varnhold.Game.Tests.Developer;

public sealed class EditorAidTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_child_put_under_a_separator_moves_to_the_top_of_the_scene_in_the_next_frame_where_it_was()
    {
        var separator = World.Add(new SceneObject("--- Enemies ---", new Transform { LocalPosition = new Vector3(5f, 0f, 0f) }));
        separator.Add(new EditorSpliter());
        var child = separator.AddChild("Creature", new Vector3(1f, 0f, 2f));
        // The child stays under the separator until a frame runs; the move is not made when it is
        // added.
        Assert.Same(separator.Transform, child.Transform.Parent);

        _host.Step();

        Assert.Null(child.Transform.Parent);
        Assert.Contains(child, World.ActiveScene.Roots);
        // The world position survives the change of parent: the separator's (5, 0, 0) plus the
        // local (1, 0, 2) gives (6, 0, 2).
        Assert.Equal(new Vector3(6f, 0f, 2f), child.Transform.Position);
    }

    [Fact]
    public void The_bounds_outline_looks_its_collider_up_once_and_draws_it_in_cyan()
    {
        var box = World.Add(new SceneObject("Crate", new Transform { LocalPosition = new Vector3(0f, 1f, 0f) }));
        var first = box.Add(new BoxCollider { Size = new Vector3(2f) });
        var gizmo = box.Add(new ColliderBoundsGizmo());
        gizmo.Validate();
        var painter = new RecordingPainter();
        gizmo.DrawGizmos(painter);
        Assert.Equal([(new Color(0f, 1f, 1f, 1f), new Vector3(0f, 1f, 0f), new Vector3(2f))], painter.Drawn);

        // A collider of another size replaces the first, and the frame lets the removal take
        // effect. The second Validate must still hold the first reference, because a lookup
        // already made is not repeated.
        first.DestroyComponent();
        box.Add(new BoxCollider { Size = new Vector3(4f) });
        _host.Step();
        gizmo.Validate();
        Assert.Same(first, gizmo.objCollider);
    }

    [Fact]
    public void The_background_colour_decoration_is_white_by_default_and_no_field_of_the_game_wears_it()
    {
        Assert.Equal(Color.White, new BackgroundColorAttribute().Color);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), new BackgroundColorAttribute(0.1f, 0.2f, 0.3f, 0.4f).Color);

        // GetFields returns only public fields by default, so the flags are needed to reach
        // private and static ones too.
        const BindingFlags everyField = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var worn = typeof(BackgroundColorAttribute).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(everyField))
            .Where(field => field.IsDefined(typeof(BackgroundColorAttribute)));
        Assert.Empty(worn);
    }

    private sealed class RecordingPainter : IGizmoPainter
    {
        private Color _color;

        public List<(Color Color, Vector3 Centre, Vector3 Size)> Drawn { get; } = [];

        /// <summary>
        /// The colour is set separately from the drawing, so the last one set is kept and stored
        /// with each cube drawn after it.
        /// </summary>
        public Color Color { set => _color = value; }

        public void DrawWireCube(Vector3 centre, Vector3 size) => Drawn.Add((_color, centre, size));
    }
}
