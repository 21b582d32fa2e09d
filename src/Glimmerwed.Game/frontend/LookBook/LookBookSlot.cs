using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd.LookBook;

/// <summary>
/// One cell of the book's grid. The grid moves it to whichever photo scrolls into its place; it then
/// reads that photo's thumbnail on the thread pool (itself the work item, so asking allocates nothing)
/// and hands the picture back to the main thread. A slot asked for another photo while it reads
/// throws the stale picture away and reads again.
/// </summary>
internal sealed class LookBookSlot(SceneObject node, Image picture, ThumbnailSource source) : IThreadPoolWorkItem
{
    private readonly object _gate = new();
    private LookBookEntry? _wanted;
    private bool _reading;
    private LookBookEntry? _readyFor;
    private Picture? _ready;
    private string? _readyWhy;

    public SceneObject Node { get; } = node;
    public Image Picture { get; } = picture;
    /// <summary>The index of the photo the slot shows; -1 when none (main thread only).</summary>
    public int Entry { get; set; } = -1;
    public LookBookEntry? Shown { get; set; }
    /// <summary>True once the shown photo's thumbnail (or the placeholder) is in the cell.</summary>
    public bool HasPicture { get; set; }

    /// <summary>Asks for a photo's thumbnail; <paramref name="inline"/> reads it at once (headless games).</summary>
    public void Want(LookBookEntry entry, bool inline)
    {
        bool start;
        lock (_gate)
        {
            _wanted = entry;
            start = !_reading;
            _reading = true;
        }
        if (!start) return;
        if (inline) Execute();
        else ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public void Execute()
    {
        while (true)
        {
            LookBookEntry? target;
            lock (_gate) target = _wanted;
            Picture? picture = null;
            string? why = null;
            if (target != null) picture = source.Thumbnail(target, out why);
            lock (_gate)
            {
                if (ReferenceEquals(target, _wanted))
                {
                    _readyFor = target;
                    _ready = picture;
                    _readyWhy = picture == null ? why : null;
                    _reading = false;
                    return;
                }
            }
        }
    }

    /// <summary>The thumbnail read for <paramref name="entry"/>, once it is there: the picture, or null and why not.</summary>
    public bool TryTake(LookBookEntry entry, out Picture? picture, out string? why)
    {
        lock (_gate)
        {
            picture = null;
            why = null;
            if (!ReferenceEquals(_readyFor, entry)) return false;
            picture = _ready;
            why = _readyWhy;
            _readyFor = null;
            _ready = null;
            return true;
        }
    }
}
