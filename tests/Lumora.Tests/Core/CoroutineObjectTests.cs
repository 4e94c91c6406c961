/*
 * Exercises CoroutineObject, a slot that runs at most one coroutine on behalf of an owning
 * component. The routine Finish waits some frames and then records its name, so the list finished
 * shows which start survived.
 */
using System.Collections;
using Lumora.ExLib.Coroutines;

namespace Lumora.Tests;

public sealed class CoroutineObjectTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Field initializers run in textual order, so the game exists before the owner is created.
    /// </summary>
    private readonly CoroutineObject<string, int> slot = new(new SceneObject("Owner").AddComponent<GameComponent>());
    private readonly List<string> finished = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "first")]
    [InlineData(true, "second")]
    public void A_second_start_is_refused_unless_forced(bool force, string survivor)
    {
        slot.Start(Finish, "first", 2);
        Assert.Equal(force, slot.Start(Finish, "second", 2, force));
        game.Step(3);

        Assert.Equal([survivor], finished);
        Assert.False(slot.IsProcessing || slot.Stop());
    }

    /// <summary>
    /// A wait of zero frames ends inside Start itself, so the second start needs no force. The
    /// final Stop returns true because that routine is still waiting.
    /// </summary>
    [Fact]
    public void A_routine_that_ends_at_once_leaves_the_slot_free() =>
        Assert.True(slot.Start(Finish, "first", 0) && !slot.IsProcessing && slot.Start(Finish, "second", 1) && slot.Stop());

    [Fact]
    public void An_inactive_owner_starts_nothing()
    {
        slot.GetOwner().SceneObject.SetActive(false);
        // Even force does not get past an inactive owner.
        Assert.False(slot.Start(Finish, "first", 0, force: true));
    }

    private IEnumerator Finish(string name, int frames)
    {
        yield return Routine.WaitForFrames(frames);
        finished.Add(name);
    }
}
