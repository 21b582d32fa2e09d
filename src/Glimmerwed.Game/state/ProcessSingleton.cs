using Glimmerwed.Host;

namespace Glimmerwed.State;

/// <summary>
/// The one instance of <typeparamref name="T"/> in the process, made on first access. It forgets
/// itself when the host goes (<see cref="ProcessStatics"/>), so each test's host starts like a new process.
/// </summary>
public static class ProcessSingleton<T> where T : class, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = new T();
                ProcessStatics.Register(() => _instance = null);
            }
            return _instance;
        }
    }
}
