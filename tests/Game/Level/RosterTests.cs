/*
 * Changes a roster in the middle of a pass over it and checks who is still visited.
 */
using Game;

namespace Tests;

public class RosterTests
{
    [Fact]
    public void A_pass_over_a_roster_visits_everyone_once_whoever_comes_and_goes()
    {
        var (roster, visited) = (new Roster<string>(), "");
        foreach (var member in new[] { "a", "b", "c", "d" })
            roster.Add(member);

        foreach (var member in roster)
        {
            visited += member;
            if (member != "b")
                continue;

            // Removes the current member, one already visited and one still to come; only "d" must
            // drop out.
            Array.ForEach(["b", "a", "d"], roster.Remove);
            roster.Add("e");
        }

        Assert.Equal("abce", visited);
    }
}
