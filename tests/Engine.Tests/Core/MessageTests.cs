/*
 * Covers sending messages by method name to the components of an object: which receivers run, how
 * an argument is matched to a parameter, and what is logged when it doesn't fit. Most checks use
 * Probe, whose Ping, Say and Count differ in their parameter, and read the outcome from its
 * journal. Relay adds sends nested inside a receiver, and Vectors adds a struct argument. Journals
 * are cleared after the scene is built so that waking and enabling lines don't mix with the
 * messages.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Core;

public class MessageTests
{
    private sealed class Vectors : Component
    {
        public List<string> Got { get; } = new();
        public void Place(Vector3 v) => Got.Add($"Place({v.X})");
        public void Ping() => Got.Add("Ping");
    }

    /// <summary>Passes each word on to the next relay with a "!" added, and notes its own word after that.</summary>
    private sealed class Relay : Component
    {
        public List<string> Got { get; set; } = new();
        public GameObject? Next { get; set; }

        public void Pass(string word)
        {
            // The nested send finishes before this relay notes its word, so the last relay in the
            // chain writes first. A nested call that disturbed the outer argument would show up as
            // a wrong word here.
            Next?.SendMessage(nameof(Pass), word + "!");
            Got.Add(word);
        }
    }

    [Fact]
    public void A_receiver_may_send_messages_with_arguments_of_their_own_while_it_runs()
    {
        var got = new List<string>();
        var host = new TestHost().Scene(w =>
        {
            GameObject? next = null;
            // Built from the end of the chain so that each relay can point at the one made before
            // it: a leads to b, b to c, and c to nothing.
            foreach (var name in new[] { "c", "b", "a" })
            {
                var relay = w.CreateObject(name).AddComponent<Relay>();
                (relay.Got, relay.Next, next) = (got, next, relay.GameObject);
            }
        });
        host.Get("a").SendMessage("Pass", "hi");
        // The word gains a "!" per hop: c receives "hi!!", b "hi!" and a the plain "hi".
        Assert.Equal(new[] { "hi!!", "hi!", "hi" }, got);
    }

    [Fact]
    public void Message_runs_every_receiver_on_the_object_including_disabled_components()
    {
        var journal = new List<string>();
        var host = new TestHost().Scene(w =>
        {
            var o = w.CreateObject("target");
            var first = o.AddComponent<Probe>();
            first.Journal = journal;
            first.Tag = "first";
            var second = o.AddComponent<Probe>();
            second.Journal = journal;
            second.Tag = "second";
            // Disabling stops frame calls but not messages, so the second probe must still answer,
            // in the order the components were added.
            second.Enabled = false;
        });
        journal.Clear();
        host.Get("target").SendMessage("Say", "hi");
        Assert.Equal(new[] { "first.Say(hi)", "second.Say(hi)" }, journal);
    }

    /// <summary>
    /// A receiver without parameters runs whether or not an argument is given; one with a parameter
    /// needs a value of its type, such as the boxed 3 for Count(int).
    /// </summary>
    [Theory]
    [InlineData("Ping", null, "target.Ping")]
    [InlineData("Ping", "ignored", "target.Ping")]
    [InlineData("Say", "x", "target.Say(x)")]
    [InlineData("Count", 3, "target.Count(3)")]
    public void Arguments_pick_the_fitting_receiver(string message, object? argument, string expected)
    {
        var journal = new List<string>();
        var host = new TestHost().Scene(w => w.CreateObject("target").AddComponent<Probe>().Journal = journal);
        journal.Clear();
        host.Get("target").SendMessage(message, argument);
        Assert.Equal(new[] { expected }, journal);
    }

    [Theory]
    [InlineData(-129)]
    [InlineData(-128)]
    [InlineData(0)]
    [InlineData(1023)]
    [InlineData(1024)]
    [InlineData(int.MaxValue)]
    public void A_whole_number_reaches_its_receiver_as_sent(int number)
    {
        var journal = new List<string>();
        var host = new TestHost().Scene(w => w.CreateObject("target").AddComponent<Probe>().Journal = journal);
        journal.Clear();
        host.Get("target").SendMessage("Count", number);
        // Say takes a string and a number isn't converted to text, so this send adds no journal
        // line and only leaves a log entry.
        host.Get("target").SendMessage("Say", number);
        Assert.Equal(new[] { $"target.Count({number})" }, journal);
        Assert.Single(host.Log.Lines, l => l.Contains("expects String, got Int32", StringComparison.Ordinal));
    }

    /// <summary>
    /// Null can't fill an int parameter, so it is reported as a missing argument rather than as a
    /// wrong type.
    /// </summary>
    [Theory]
    [InlineData("three", "expects Int32, got String")]
    [InlineData(null, "needs a Int32 argument")]
    public void Wrong_or_missing_argument_is_skipped_and_logged_once_however_often_it_is_sent(object? argument, string logged)
    {
        var journal = new List<string>();
        var host = new TestHost().Scene(w => w.CreateObject("target").AddComponent<Probe>().Journal = journal);
        journal.Clear();
        for (int i = 0; i < 5; i++)
        {
            host.Get("target").SendMessage("Count", argument);
            host.Frame();
        }
        // Only Count lines are ruled out, because the frames in the loop add Start and Update
        // lines to the same journal.
        Assert.DoesNotContain(journal, e => e.StartsWith("target.Count", StringComparison.Ordinal));
        // Five identical failures across five frames must leave a single log line, so a bad send
        // repeated each frame doesn't flood the log.
        Assert.Single(host.Log.Lines, l => l.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void Message_without_receiver_or_to_a_hidden_object_does_nothing()
    {
        var host = new TestHost().Scene(w =>
        {
            w.CreateObject("plain");
            w.CreateObject("vectors").AddComponent<Vectors>();
        });
        // Having no receiver is not an error: the call simply returns.
        host.Get("plain").SendMessage("Nobody");
        var vectors = host.Get("vectors");
        vectors.SendMessage("Place", new Vector3(2, 0, 0));
        vectors.SetActive(false);
        vectors.SendMessage("Ping");
        // Ping was sent after hiding and is dropped, so only the earlier Place remains.
        // GetComponent still works on the hidden object.
        Assert.Equal(new[] { "Place(2)" }, vectors.GetComponent<Vectors>()!.Got);
    }
}
