/// <summary>
/// The credits of volleys whose coins have not all landed. Each is booked exactly once: when its last coin lands, or
/// earlier if the coins can no longer land, because the game closes or the animator's routines were ended.
/// </summary>
internal sealed class PendingCredits
{
    private readonly List<Credit> _pending = [];

    public int Count => _pending.Count;

    public Credit Hold(Action? book)
    {
        var credit = new Credit(book);
        _pending.Add(credit);
        return credit;
    }

    public void Book(Credit credit)
    {
        _pending.Remove(credit);
        credit.Book();
    }

    /// <summary>Lets go of a credit that something else books from now on, and hands over its booking, which still runs once.</summary>
    public Action Release(Credit credit)
    {
        _pending.Remove(credit);
        return credit.Book;
    }

    /// <summary>From now on the closing game books whatever is still held. The owner calls this as it is created.</summary>
    public void BookWhenTheGameCloses() => Application.Quitting += BookAll;

    /// <summary>
    /// The owner's disable: a deactivation, unlike a disabled component, ends the owner's routines, and with them any
    /// chance for their coins to land, so what they held is booked now.
    /// </summary>
    public void OwnerDisabled(SceneObject owner)
    {
        if (!owner.ActiveInHierarchy)
            BookAll();
    }

    /// <summary>The owner goes away: what it held is booked, and the closing game no longer needs to.</summary>
    public void OwnerDestroyed()
    {
        BookAll();
        Application.Quitting -= BookAll;
    }

    public void BookAll()
    {
        Credit[] due = [.. _pending];
        _pending.Clear();
        foreach (var credit in due)
            Log.Guard(credit.Book);
    }

    internal sealed class Credit(Action? book)
    {
        private Action? _book = book;

        public void Book()
        {
            var book = _book;
            _book = null;
            book?.Invoke();
        }
    }
}
