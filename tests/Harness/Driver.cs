using Game.UI.Kit;

namespace Harness;

/// <summary>
/// Plays a stage with what a player has: a pointer and a keyboard. Widgets are named by paths such as "Warehouse/Upgrade",
/// in which levels may be left out. Every action first waits until its target can be reached.
/// </summary>
public class Driver(Stage stage) : IDisposable
{
    const float Patience = 30;

    public Stage Stage { get; protected set; } = stage;

    /// <summary>
    /// A stage with all our content, scenes and templates, and nothing on it; for trying widgets by themselves.
    /// </summary>
    public static Driver Blank(Stage? stage = null)
    {
        var driver = new Driver(stage ?? new Stage(showsPixels: Tour.IsOn));
        Assets.Mount(new FolderSource(Repository.Content));
        Builders.Current.Scan(typeof(Ui).Assembly);
        return driver;
    }

    public bool Sees(string path) => Current(() => NodeQuery.Matching(path).Any());

    public bool SeesText(string text) => Current(() => LabelsSaying(text).Any());

    /// <summary>Waits for a node to be visible.</summary>
    public Node Find(string path)
    {
        WaitFor(path);
        return NodeQuery.Matching(path).First();
    }

    public List<Node> FindAll(string path) => Current(() => NodeQuery.Matching(path).ToList());

    /// <summary>All that is written on and below a node.</summary>
    public string TextOf(string path) => NodeQuery.TextOf(Find(path));

    public Driver Wait(float seconds)
    {
        Stage.Run(seconds);
        return this;
    }

    public Driver WaitUntil(Func<bool> condition, string what = "a condition", float seconds = Patience) =>
        Stage.TryRunUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}.");

    /// <summary>Stops at a moment that lasts only while a request is in flight, which every other wait runs past.</summary>
    public Driver WaitMidRequest(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(Patience);
        while (!Current(condition))
        {
            if (DateTime.UtcNow > deadline)
                throw Failure("Waited in vain for a moment within a request.");
            Stage.App.RunFrame(0);
        }
        return this;
    }

    public Driver WaitFor(string path, float seconds = Patience) => WaitUntil(() => Sees(path), path, seconds);

    public Driver WaitUntilGone(string path, float seconds = Patience) => WaitUntil(() => !Sees(path), $"{path} to go", seconds);

    /// <summary>Waits for a text, or a part of one, anywhere on the screen.</summary>
    public Driver WaitForText(string text) => WaitUntil(() => SeesText(text), $"the text \"{text}\"");

    /// <summary>Waits for a label on or below a node to say exactly this.</summary>
    public Driver WaitForText(string path, string text) => WaitUntil(
        () => NodeQuery.Matching(path).SelectMany(NodeQuery.LabelsIn).Any(label => label.PlainText == text),
        $"{path} to say \"{text}\"");

    public Driver Click(string path) => ClickAt(Reach(path));

    /// <summary>Clicks a widget or an object of the world.</summary>
    public Driver Click(Node node) => ClickAt(Reach(node));

    public Driver ClickText(string text) =>
        ClickAt(Reach(() => LabelsSaying(text).Select(label => label.Node), $"the text \"{text}\""));

    public Driver ClickAt(Vector2 point) => PressAt(point).Release();

    /// <summary>
    /// Taps something that moves, such as a swimming fish: presses where it can be reached in this frame and lets go
    /// where it is in the next, so that neither the press nor the release lands on what swam past it.
    /// </summary>
    public Driver Tap(Node node)
    {
        Vector2? reached = null;
        WaitUntil(
            () => (reached = NodeQuery.IsVisible(node) ? NodeQuery.PointOn(node) : null) is not null,
            $"{node.Path} to come within the pointer's reach");
        var press = reached!.Value;
        Send(input =>
        {
            input.Move(press);
            input.Press();
        });
        var release = Current(() => NodeQuery.Reaches(node, press) ? press : NodeQuery.PointOn(node) ?? press);
        return Send(input =>
        {
            input.Move(release);
            input.Release();
        });
    }

    public Driver Tap(string path) => Tap(Find(path));

    public Driver Hold(string path, float seconds) => PressAt(Reach(path)).Wait(seconds).Release();

    public Driver Drag(string from, string to) => Drag(Reach(from), NodeQuery.ScreenArea(Find(to)).Center);

    public Driver Drag(Vector2 from, Vector2 to) => PressAt(from).MoveTo(to, frames: 8).Wait(.2f).Release();

    public Driver PressAt(Vector2 point) => MoveTo(point).Send(input => input.Press());

    public Driver Release() => Send(input => input.Release());

    public Driver MoveTo(Vector2 point, int frames = 1)
    {
        var start = Current(() => Input.Position);
        for (var frame = 1; frame <= frames; frame++)
            Send(input => input.Move(Vector2.Lerp(start, point, (float)frame / frames)));
        return this;
    }

    public Driver TurnWheel(float notches) => Send(input => input.TurnWheel(notches));

    public Driver Press(Key key, bool shift = false) => Send(input => input.PressKey(key, shift));

    public Driver Type(string text) => Send(input => input.Type(text));

    /// <summary>Clicks a text field and replaces what it holds.</summary>
    public Driver Fill(string path, string text) => Click(path).Press(Key.SelectAll).Type(text);

    /// <summary>What the names of its pictures end with, such as the language that it plays in; nothing when empty.</summary>
    public string PictureEnding { get; set; } = "";

    /// <summary>Lets the screen settle, fails on text that does not fit, and writes a picture when the tour is on.</summary>
    public Driver Picture(string name, float settle = .4f)
    {
        Wait(settle);
        if (Tour.Folder is { } folder)
            Tour.Save(folder, PictureEnding is "" ? name : $"{name}-{PictureEnding}");
        var labels = NodeQuery.Visible().Select(node => node.Find<Label>());
        return labels.FirstOrDefault(label => label is { Shrinks: true, Overflows: true }) is { } clipped
            ? throw Failure($"The text \"{clipped.Text}\" does not fit {clipped.Node.Path}.")
            : this;
    }

    public Vector2 Reach(string path) => Reach(() => NodeQuery.Matching(path), path);

    public Vector2 Reach(Node node) => Reach(() => NodeQuery.IsVisible(node) ? [node] : [], node.Path);

    /// <summary>An exception that tells what is on the screen and where a picture of it lies.</summary>
    public Exception Failure(string message)
    {
        var name = $"{DateTime.Now:HHmmss-fff}-{Environment.CurrentManagedThreadId}";
        var picture = Tour.Save(Path.Combine(Repository.Root, "artifacts", "failures"), name);
        var log = string.Join("\n", Stage.Log.Lines.TakeLast(12));
        return new InvalidOperationException($"{message}\nPicture: {picture}\n{NodeQuery.Describe()}\nLast log lines:\n{log}");
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.Dispose();
    }

    static IEnumerable<Label> LabelsSaying(string text) =>
        Scenes.FindAll<Label>()
            .Where(label => label.Enabled && label.PlainText.Contains(text) && NodeQuery.IsVisible(label.Node));

    /// <summary>Waits until a candidate is uncovered and at rest, scrolling it into view if need be.</summary>
    Vector2 Reach(Func<IEnumerable<Node>> candidates, string what)
    {
        const float AtRest = 3;
        Vector2? last = null;
        WaitUntil(
            () =>
            {
                var nodes = candidates().ToList();
                (var before, last) = (last, nodes.Select(NodeQuery.PointOn).FirstOrDefault(point => point is not null));
                if (last is null && nodes is [var first, ..])
                    ScrollTowards(first);
                return before is not null && last is not null && Vector2.Distance(before.Value, last.Value) < AtRest;
            },
            $"{what} to come within the pointer's reach");
        return last!.Value;
    }

    static void ScrollTowards(Node node)
    {
        if (node.Parent?.FindAbove<ScrollArea>() is not { } scroll || NodeQuery.PointOn(scroll.Node) is not { } point)
            return;
        var away = NodeQuery.ScreenArea(node).Center - point;
        Input.Queue.Move(point);
        Input.Queue.TurnWheel(Math.Sign(scroll.Axis == Axis.Vertical ? away.Y : -away.X));
    }

    Driver Send(Action<InputQueue> action)
    {
        action(Current(() => Input.Queue));
        Stage.Step();
        return this;
    }

    /// <summary>A test may drive two games in turn on its one thread.</summary>
    T Current<T>(Func<T> read)
    {
        Stage.App.MakeCurrent();
        return read();
    }
}
