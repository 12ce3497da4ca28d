/*
 * Checks that saving a file goes through create, fill, flush and rename in that order, and that a
 * failure at any of them leaves the earlier content readable. Failing wraps the real store: its
 * overrides send each step through Step, which notes the name and either throws or carries on with
 * the base behaviour. The files live in a temporary folder that is disposed after each test.
 */
using Microsoft.Win32.SafeHandles;
using Varnhold.Engine.Platform;

namespace Varnhold.Engine.Tests.Platform;

public sealed class DiskFileStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_write_is_flushed_before_it_replaces_the_old_file()
    {
        var store = new Failing(_folder.Path, failAt: null);
        store.Write("save.dat", "old"u8);

        Assert.Equal(["create", "fill", "flush", "rename"], store.Steps);
        Assert.Equal("old"u8.ToArray(), store.Read("save.dat"));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("fill")]
    [InlineData("flush")]
    [InlineData("rename")]
    public void A_write_that_fails_at_any_step_leaves_the_previous_file(string step)
    {
        // Written with a plain store, since the failing one could not get through its first write.
        new DiskFileStore(_folder.Path).Write("save.dat", "old"u8);
        var store = new Failing(_folder.Path, failAt: step);

        // The new content is longer than the old, so even a partial overwrite would change what is
        // read back.
        Assert.Throws<IOException>(() => store.Write("save.dat", "a new and longer save"u8));

        Assert.Equal("old"u8.ToArray(), store.Read("save.dat"));
        // A later save must succeed despite anything the failed attempt left in the folder.
        new DiskFileStore(_folder.Path).Write("save.dat", "new"u8);
        Assert.Equal("new"u8.ToArray(), store.Read("save.dat"));
    }

    private sealed class Failing(string folder, string? failAt) : DiskFileStore(folder)
    {
        public List<string> Steps { get; } = [];

        protected override SafeFileHandle Create(string path) => Step("create", () => base.Create(path));

        protected override void Fill(SafeFileHandle file, ReadOnlySpan<byte> content)
        {
            // Called ahead of the base method instead of being handed a lambda, because a lambda
            // cannot capture a span parameter.
            Step("fill");
            base.Fill(file, content);
        }

        protected override void FlushToDisk(SafeFileHandle file) => Step("flush", () => base.FlushToDisk(file));

        protected override void Rename(string path, string newPath) => Step("rename", () => base.Rename(path, newPath));

        /// <summary>
        /// Adapts steps without a result to the generic overload; the bool only fills the type
        /// argument and is dropped.
        /// </summary>
        private void Step(string name, Action? then = null) => Step<bool>(name, () =>
        {
            then?.Invoke();
            return true;
        });

        private T Step<T>(string name, Func<T> then)
        {
            // Noted before the failure check, so a failing step is listed too. A null failAt
            // matches no name, so all steps run.
            Steps.Add(name);
            if (name == failAt)
                throw new IOException($"{name} failed");
            return then();
        }
    }
}
