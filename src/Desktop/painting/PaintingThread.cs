using System.Runtime.ExceptionServices;

namespace Korva.Desktop;

/// <summary>
/// Paints the 2D layer on a thread of its own, while the drawing thread sets up the world's triangles for the
/// graphics driver. From <see cref="Start"/> until <see cref="Finish"/> or <see cref="Wait"/> the painter reads the
/// scene and the camera pictures, and changes its own caches, the 2D layer's layout and the runtime's services, so
/// nothing else may read or change those then: the drawing thread only draws what it gathered before.
/// </summary>
internal sealed class PaintingThread : IDisposable
{
    private readonly CanvasPainter painter;
    private readonly Thread thread;
    private readonly SemaphoreSlim started = new(0), finished = new(0);
    private Runtime? runtime;
    private Exception? failure;
    private bool painting, stopping;

    public PaintingThread(CanvasPainter painter)
    {
        this.painter = painter;
        thread = new Thread(Run) { IsBackground = true, Name = "2D layer" };
        thread.Start();
    }

    /// <summary>Starts painting the runtime's 2D layer.</summary>
    public void Start(Runtime runtime)
    {
        if (painting)
            throw new InvalidOperationException("The 2D layer is being painted already.");
        (this.runtime, painting, failure) = (runtime, true, null);
        started.Release();
    }

    /// <summary>Waits until the layer is painted, if it is being painted, and passes on what went wrong in it.</summary>
    public void Finish()
    {
        Wait();
        if (failure is { } thrown)
        {
            failure = null;
            ExceptionDispatchInfo.Throw(thrown);
        }
    }

    /// <summary>
    /// Waits until the layer is painted, if it is being painted, when something else has gone wrong and is passed on
    /// instead: what went wrong in the painting, if anything, is let go with it.
    /// </summary>
    public void Wait()
    {
        if (!painting)
            return;
        finished.Wait();
        painting = false;
    }

    public void Dispose()
    {
        if (stopping)
            return;
        Wait();
        stopping = true;
        started.Release();
        thread.Join();
        started.Dispose();
        finished.Dispose();
    }

    private void Run()
    {
        while (true)
        {
            started.Wait();
            if (stopping)
                return;
            try
            {
                runtime!.MakeCurrent();
                painter.Paint();
            }
            catch (Exception thrown)
            {
                failure = thrown;
            }
            finally
            {
                finished.Release();
            }
        }
    }
}
