using System;
using System.Threading;
using System.Threading.Tasks;

namespace KitchenPlay.Engine;

/// <summary>
/// The thread an outside service reports on: actions run one after another on the thread pool, never on
/// the main thread, in the order they were posted. A retired worker drops what is still waiting.
/// </summary>
sealed class ServiceWorker
{
    readonly object gate = new();
    readonly string name;
    Task tail = Task.CompletedTask;
    int pending;
    volatile bool retired;

    public ServiceWorker(string name) { this.name = name; }

    public bool IsRetired => retired;

    public void Post(Action action)
    {
        if (retired) return;
        lock (gate)
        {
            pending++;
            tail = tail.ContinueWith(_ => Run(action), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    void Run(Action action)
    {
        try
        {
            if (!retired) action();
        }
        catch (Exception e)
        {
            Log.Exception(e, name + " report");
        }
        finally
        {
            lock (gate)
            {
                pending--;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Blocks until every posted action has run (without running any on this thread).</summary>
    public bool Settle(int timeoutMs = 5000)
    {
        var deadline = Environment.TickCount64 + timeoutMs;
        lock (gate)
        {
            while (pending > 0)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(gate, (int)left)) return pending == 0;
            }
        }
        return true;
    }

    public void Retire() => retired = true;
}
