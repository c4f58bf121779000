namespace Chatterpup.Desktop;

/// <summary>
/// Something disposable being made on another thread: <see cref="Value"/> waits for it (and rethrows what
/// went wrong making it); disposing disposes it once made, waiting if it is still being made.
/// </summary>
internal sealed class OwnedLater<T> : IDisposable where T : class, IDisposable
{
    private readonly Task<T> _making;

    public OwnedLater(Task<T> making) => _making = making;

    public T Value => _making.GetAwaiter().GetResult();

    public bool Loaded => _making.IsCompletedSuccessfully;

    public void Dispose()
    {
        try { _making.Wait(); }
        catch (AggregateException) { return; }
        _making.Result.Dispose();
    }
}
