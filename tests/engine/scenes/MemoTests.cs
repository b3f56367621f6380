using System.Runtime.CompilerServices;

namespace LastBell.Tests;

public class MemoTests
{
    readonly Memo<string, object> things = new();
    int made;

    [Fact]
    public void A_level_finds_its_values_again_on_a_reload_and_the_next_level_frees_them()
    {
        using var game = new TestGame(catalog =>
        {
            catalog.AddScene("Gym", () => Ask("gym"));
            catalog.AddScene("Roof", () => Ask("roof"));
        });

        game.Load("Gym");
        GC.Collect();
        game.Load("Gym");
        Assert.Equal(1, made);

        game.Load("Roof");
        GC.Collect();
        Assert.Equal(1, things.Count);
        game.Load("Gym");
        Assert.Equal(3, made);
    }

    [Fact]
    public void What_is_asked_for_in_play_lasts_the_level_and_what_something_else_holds_stays_shared()
    {
        using var game = new TestGame(catalog => catalog.AddScene("Hall", () => { }));
        var held = new object();
        Assert.Same(held, things.Get("held", _ => held));

        game.Load("Hall");
        Ask("said in play");
        GC.Collect();
        Assert.Equal(2, things.Count);

        game.Load("Hall");
        GC.Collect();
        Assert.Equal(1, things.Count);
        Assert.Same(held, things.Get("held", _ => new object()));
    }

    [Fact]
    public void Outside_a_game_a_value_lives_as_long_as_its_user_holds_it()
    {
        AskAndDrop();
        GC.Collect();
        Assert.Equal(0, things.Count);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    void AskAndDrop() => Ask("alone");

    void Ask(string key) => things.Get(key, _ => new object[++made]);
}
