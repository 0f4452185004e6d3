/*
 * Runs all window work of the process on one background thread. Run wraps the work in a task,
 * queues it and blocks until it is done; the thread takes tasks one at a time, so worlds on
 * several threads never draw at once. Both the queue with its thread and the window are made on
 * first use.
 */
using System.Collections.Concurrent;
using Quorvale.Desktop.Sdl;
using Quorvale.Engine.Platform;

namespace Quorvale.Dev.Shots;

/// <summary>The one hidden window of this process. An OpenGL context belongs to a thread, so worlds come to it.</summary>
public static class GraphicsThread
{
    private static readonly Resolution WindowSize = new(1280, 720);
    private static readonly Lazy<BlockingCollection<Task>> Queue = new(Start);
    /// <summary>
    /// First read inside a queued task, so the window and its context are created on the graphics
    /// thread. Reading it elsewhere would tie them to the wrong thread.
    /// </summary>
    private static readonly Lazy<SdlWindow> Window = new(Open);

    /// <summary>Runs with the caller's world bound, while the caller waits.</summary>
    public static void Run(Action<SdlWindow> work)
    {
        // Taken on the caller's thread, since the current world is looked up again on the graphics
        // thread only after Bind.
        var world = World.Current;
        var task = new Task(() =>
        {
            world.Bind();
            work(Window.Value);
        });
        // The wait below uses the handle because Task.Wait may run a task inline on the waiting
        // thread. Work must not call Run itself: the graphics thread would wait for a task only it
        // can run.
        Queue.Value.Add(task);
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        // The task is finished by now; this rethrows the work's own exception to the caller.
        task.GetAwaiter().GetResult();
    }

    private static BlockingCollection<Task> Start()
    {
        var queue = new BlockingCollection<Task>();
        new Thread(() =>
        {
            // Blocks while the queue is empty. RunSynchronously keeps an exception in its task, so
            // failed work does not end the loop.
            foreach (var task in queue.GetConsumingEnumerable())
                task.RunSynchronously();
        })
        {
            Name = "Graphics",
            IsBackground = true,
        }.Start();
        return queue;
    }

    private static SdlWindow Open()
    {
        // The variables must be set before the window is created, as SDL reads them when it starts
        // its video.
        if (VirtualDisplay.IsNeeded)
        {
            SdlSystem.SetEnvironmentVariable("DISPLAY", new VirtualDisplay().Name);
            SdlSystem.SetEnvironmentVariable("SDL_VIDEO_DRIVER", "x11");
        }
        return new SdlWindow(WindowSize, hidden: true);
    }
}
