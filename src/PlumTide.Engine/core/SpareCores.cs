using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace PlumTide.Engine;

/// <summary>
/// Work done on spare cores before the main thread needs it. Whoever needs a job first runs it: a worker that gets
/// there early, or the main thread, which then waits for no one.
/// </summary>
public static class SpareCores
{
    /// <summary>The main thread and the window's own drawing threads keep the other cores.</summary>
    private static readonly int MostWorkers = Math.Clamp(Environment.ProcessorCount / 3, 1, 4);

    /// <summary>Work that a frame is about to wait for or show, which goes before all that is done ahead for later.</summary>
    private static readonly Queue<Job> wanted = [];
    private static readonly Queue<Job> waiting = [];
    private static readonly HashSet<string> compiled = [];
    private static int workers;
    private static bool isHeld;

    /// <summary>
    /// Whether what a first use would do is done ahead: where frames are drawn, so that a stall would show. A run
    /// without a window leaves it off.
    /// </summary>
    public static bool WorkAhead { get; set; }

    /// <summary>Compiles the methods of a namespace on a spare core, once, so that the first frame to call them does not.</summary>
    public static void Compile(Assembly assembly, string space)
    {
        lock (compiled)
        {
            if (!WorkAhead || !compiled.Add(space))
                return;
        }
        Start(() =>
        {
            const BindingFlags Declared =
                BindingFlags.DeclaredOnly
                | BindingFlags.Instance
                | BindingFlags.Static
                | BindingFlags.Public
                | BindingFlags.NonPublic;
            foreach (var type in assembly.GetTypes())
            {
                if (type.Namespace != space || type.ContainsGenericParameters)
                    continue;
                foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                {
                    if (method.IsAbstract || method.ContainsGenericParameters)
                        continue;
                    try
                    {
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    }
                    catch (Exception error) when (error is ArgumentException or NotSupportedException)
                    {
                        // What cannot be compiled ahead is compiled when first called, as ever.
                    }
                }
            }
        });
    }

    /// <summary>
    /// Work queued from now on waits until <see cref="Release"/>, unless a thread needs it first, so that the busiest
    /// moments of making a window do not share the machine with it.
    /// </summary>
    public static void Hold()
    {
        lock (waiting)
            isHeld = true;
    }

    /// <summary>Starts what waited while held, on as many workers as may run.</summary>
    public static void Release()
    {
        int more;
        lock (waiting)
        {
            isHeld = false;
            more = Math.Min(wanted.Count + waiting.Count, MostWorkers - workers);
            workers += more;
        }
        for (int i = 0; i < more; i++)
            ThreadPool.UnsafeQueueUserWorkItem(_ => Drain(), null);
    }

    /// <summary>Queues work, which is started on another thread as soon as one is free.</summary>
    public static Job Start(Action work) => Start(work, waiting);

    /// <summary>
    /// Queues work that a frame is about to wait for or show, such as its pictures, ahead of all work done for later:
    /// code compiled ahead and pictures read ahead would otherwise hold up the very frame they are meant to speed.
    /// </summary>
    public static Job StartFirst(Action work) => Start(work, wanted);

    private static Job Start(Action work, Queue<Job> queue)
    {
        var job = new Job(work);
        lock (waiting)
        {
            queue.Enqueue(job);
            if (isHeld || workers == MostWorkers)
                return job;
            workers++;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => Drain(), null);
        return job;
    }

    private static void Drain()
    {
        while (true)
        {
            Job job;
            lock (waiting)
            {
                if (!wanted.TryDequeue(out job!) && !waiting.TryDequeue(out job!))
                {
                    workers--;
                    return;
                }
            }
            job.Run();
        }
    }

    public sealed class Job(Action work)
    {
        private const int Waiting = 0;
        private const int Begun = 1;

        private readonly ManualResetEventSlim done = new();
        private int state;
        private ExceptionDispatchInfo? failure;

        public bool IsDone => done.IsSet;

        /// <summary>Runs the work here unless another thread has begun it, and waits until it is done either way.</summary>
        public void Finish()
        {
            Run();
            done.Wait();
            failure?.Throw();
        }

        internal void Run()
        {
            if (Interlocked.CompareExchange(ref state, Begun, Waiting) != Waiting)
                return;
            try
            {
                work();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
            done.Set();
        }
    }
}
