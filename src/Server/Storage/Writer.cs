using System.Threading.Channels;

namespace Ovanti.Server;

/// <summary>
/// The one connection that writes, on a thread of its own. It serves the requests that have queued up by the time it
/// is free in one transaction, each in a savepoint of its own, so that one wait for the disk serves them all; a request
/// waits for its turn without holding a thread.
/// </summary>
internal sealed class Writer : IDisposable
{
    private readonly Endpoints _endpoints;
    private readonly Checkpoints _checkpoints;
    private readonly Channel<Job> _jobs = Channel.CreateUnbounded<Job>(new() { SingleReader = true });
    private readonly Thread _thread;

    public Writer(Endpoints endpoints, Checkpoints checkpoints)
    {
        (_endpoints, _checkpoints) = (endpoints, checkpoints);
        _thread = new Thread(Run) { IsBackground = true, Name = "Arena writer" };
        _thread.Start();
    }

    /// <exception cref="ObjectDisposedException">The writer has been closed.</exception>
    public Task<object> Write(Func<Endpoints, object> work)
    {
        var job = new Job(work);
        return _jobs.Writer.TryWrite(job) ? job.Reply.Task : throw new ObjectDisposedException(nameof(Writer));
    }

    /// <summary>Serves what is queued, then closes the connection.</summary>
    public void Dispose()
    {
        _jobs.Writer.TryComplete();
        _thread.Join();
        _endpoints.Dispose();
    }

    private void Run()
    {
        List<Job> batch = [];
        while (_jobs.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (_jobs.Reader.TryRead(out Job? job))
            {
                batch.Add(job);
            }

            Serve(batch);
            batch.Clear();
            _endpoints.CutBackLog(_checkpoints);
        }
    }

    /// <summary>Fails them all if the transaction cannot be kept; a refusal undoes only its own request.</summary>
    private void Serve(List<Job> batch)
    {
        List<(Job Job, object? Reply, Exception? Refusal)> served = [];
        try
        {
            _endpoints.ServeTogether(batch.Select(job => (Action<Endpoints>)(endpoints =>
            {
                try
                {
                    served.Add((job, endpoints.InSavepoint(job.Work), null));
                }
                catch (RefusedException refusal)
                {
                    served.Add((job, null, refusal));
                }
            })));
        }
        catch (Exception failure)
        {
            _endpoints.Forget();
            batch.ForEach(job => job.Reply.TrySetException(failure));
            return;
        }

        foreach ((Job job, object? reply, Exception? refusal) in served)
        {
            _ = refusal is null ? job.Reply.TrySetResult(reply!) : job.Reply.TrySetException(refusal);
        }
    }

    private sealed class Job(Func<Endpoints, object> work)
    {
        public Func<Endpoints, object> Work => work;

        /// <summary>Its waiter goes on elsewhere, never on the writer's thread.</summary>
        public TaskCompletionSource<object> Reply { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
