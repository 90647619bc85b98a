namespace Playtesting;

/// <summary>Photographs all that a player gets to see, on every <see cref="Phone"/>.</summary>
internal static class Shots
{
    private static readonly (string Name, Action<Album> Take)[] Subjects =
    [
        ("boot", BootShots.Take),
        ("tutorial", TakeTutorial),
        ("menu", MenuShots.TakeScreens),
        ("news", MenuShots.TakeNews),
        ("names", MenuShots.TakeNames),
        ("level", LevelShots.TakeScreens),
        ("forest", album => LevelShots.TakeBiome(album, Showcase.Forest)),
        ("desert", album => LevelShots.TakeBiome(album, Showcase.Desert)),
        ("snow", album => LevelShots.TakeBiome(album, Showcase.Snow)),
        ("motion", MotionShots.Take),
    ];

    /// <summary>Takes a folder, and then the names of any subjects and phones to which to keep.</summary>
    public static void Take(string[] arguments)
    {
        var folder = arguments.FirstOrDefault("shots");
        var wanted = arguments.Skip(1).ToList();
        var subjects = Chosen(Subjects, subject => subject.Name);
        var phones = Chosen(Phone.All, phone => phone.Name);
        foreach (var phone in phones)
        {
            // Strips are wide, and move alike on every phone.
            foreach (var (name, take) in subjects.Where(subject => subject.Name != "motion" || phone == phones[0]))
                take(new Album(folder, name, phone));
        }

        T[] Chosen<T>(T[] all, Func<T, string> nameOf) =>
            Array.FindAll(all, one => wanted.Contains(nameOf(one))) is { Length: > 0 } some ? some : all;
    }

    private static void TakeTutorial(Album album)
    {
        using var game = Playtest.Launch(options: album.Options);
        new Pupil(game) { BeforeActing = step => album.Add(game, step.Name.ToLowerInvariant().Replace(' ', '_')) }
            .PlayThrough();
    }
}
