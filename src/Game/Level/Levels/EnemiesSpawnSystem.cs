/*
 * Runs one wave per battle as a routine that GameManager starts and, on a loss, stops. While
 * progress climbs from 0 to 1, steady segments and swarms spawn enemies side by side. The routine
 * then waits for the swarms to finish and for the field to be empty of enemies, and only then
 * reports the stage as finished. Statistics are the biome's base values scaled by coefficients
 * that Start computes once from the saved difficulty.
 */
using Game.Core;

namespace Game;

/// <summary>Sends the level's waves, scales their enemies by the difficulty, and counts the kills.</summary>
public sealed class EnemiesSpawnSystem : Component
{
    [Authored] internal Vector2 _spawnAreaSize;
    [Authored] internal string _standoffTipText = null!;

    /// <summary>
    /// Stays empty at a difficulty below 1, which leaves the base statistics unchanged.
    /// </summary>
    private readonly Dictionary<UnitParameter, float> _difficultyEnemyParametersCoefs = [];
    private GameManager _gameManager = null!;
    private Transform _t = null!;
    private int _waveIndex;
    private int _killsCounter;

    /// <summary>The index of the running or coming wave, which is also the number of waves beaten.</summary>
    public int WaveIndex => _waveIndex;

    public int KillsCounter => _killsCounter;
    public Vector2 Position => _t.Position.XY;

    public void StartWave() => StartRoutine(SpawnEnemies());

    public void StopWave() => StopAllRoutines();

    /// <summary>Plays one wave, and ends the battle once its last enemy has come and gone.</summary>
    public IEnumerator SpawnEnemies()
    {
        var wave = _gameManager.LevelSettings.Waves[_waveIndex];
        var segments = wave.ConsistentEnemiesSpawnData;
        var swarms = wave.SwarmEnemiesSpawnData;
        var (segmentIndex, swarmIndex) = (0, 0);
        var lastSpawnTimes = BeginSegment(segments.FirstOrDefault());
        var swarmRoutines = new List<Routine>();

        for (var progress = 0f; progress < 1;)
        {
            // Progress is a share of the duration: in a 60-second wave, a frame of 0.03 seconds
            // adds 0.0005.
            progress += Clock.DeltaTime / wave.WaveDuration;
            if (segmentIndex < segments.Count)
            {
                if (progress < segments[segmentIndex].WaveProgress)
                    SpawnDueEnemies(segments[segmentIndex], lastSpawnTimes);
                else
                    lastSpawnTimes = BeginSegment(segments.ElementAtOrDefault(++segmentIndex));
            }

            // Only the next swarm in the list is checked, and at most one starts per frame, so the
            // list must be sorted by progress.
            if (swarmIndex < swarms.Count && progress > swarms[swarmIndex].WaveProgress)
            {
                var swarm = swarms[swarmIndex++];
                foreach (var (kind, amount) in swarm.Enemies)
                    swarmRoutines.Add(StartRoutine(SpawnSwarmEnemies(kind, amount, swarm.SpawnDelay)));
            }

            yield return null;
        }

        // Without this wait, the field could be empty between two enemies of a swarm and the wave
        // would end early.
        while (swarmRoutines.Exists(static swarm => swarm.IsRunning))
            yield return null;

        var (units, wall) = (_gameManager.UnitsControlSystem, _gameManager.PlayerWall);
        var standoff = new Standoff(units, wall);
        while (units.HasTeamUnits(Team.Enemy))
        {
            // A level has no way out but its end, so a wave that cannot be beaten is lost, even if its last enemies
            // fall while the wall gives way.
            if (standoff.HasSetIn())
            {
                PopupManager.instance.GetPopup<TipPopup>()!.Show(_standoffTipText);
                // The wall's death makes GameManager end the game and call StopWave. FinishStage
                // does nothing once the game is over.
                yield return wall.Crumble(Standoff.CrumbleSeconds);
            }

            yield return null;
        }

        // Must come before FinishStage, which compares the index with the number of waves to
        // detect a win.
        _waveIndex++;
        _gameManager.FinishStage();
    }

    public IEnumerator SpawnSwarmEnemies(EnemyUnitType kind, int amount, float spawnDelay)
    {
        var pause = Wait.Seconds(spawnDelay);
        for (var i = 0; i < amount; i++)
        {
            // The first enemy comes at once: three with a delay of 0.5 appear at about 0, 0.5 and
            // 1 second.
            if (i > 0)
                yield return pause;
            SpawnEnemy(kind);
        }
    }

    /// <summary>A new map with the statistics that an enemy of this kind has at the player's difficulty.</summary>
    public Dictionary<UnitParameter, float> GetEnemyParameters(EnemyUnitType kind)
    {
        // Copied so that scaling does not alter the biome's base values.
        var parameters = new Dictionary<UnitParameter, float>(_gameManager.Biome.EnemiesBiomeData[kind].Parameters);
        foreach (var (parameter, coefficient) in _difficultyEnemyParametersCoefs)
            parameters[parameter] += coefficient * parameters[parameter];
        return parameters;
    }

    protected override void Wake()
    {
        _t = Transform;
        Unit.OnDie.AddListener(OnUnitDie);
    }

    protected override void Start()
    {
        _gameManager = GameManager.instance;
        var difficulty = SaveSystem.Instance.Data.DifficultyIndex;
        if (difficulty < 1)
            return;

        foreach (var (parameter, perStep) in _gameManager.LevelsGlobalSettings.DefficultyLevelEnemiesParameters)
            _difficultyEnemyParametersCoefs[parameter] = perStep * difficulty;
    }

    protected override void OnDrawDebug()
    {
        DebugDraw.Color = Color.Red;
        DebugDraw.WireCube(Transform.Position, _spawnAreaSize.WithZ());
    }

    /// <summary>
    /// Every kind counts as just spawned, so its first enemy comes after a full delay.
    /// </summary>
    private static Dictionary<EnemyUnitType, float> BeginSegment(ConsistentEnemiesSpawnData? segment) =>
        segment?.EnemiesDelays.ToDictionary(entry => entry.Key, _ => Clock.Time) ?? [];

    private void SpawnDueEnemies(ConsistentEnemiesSpawnData segment, Dictionary<EnemyUnitType, float> lastSpawnTimes)
    {
        foreach (var (kind, delay) in segment.EnemiesDelays)
        {
            if (Clock.Time - lastSpawnTimes[kind] <= delay)
                continue;

            SpawnEnemy(kind);
            // The next delay counts from the actual spawn: a 1-second delay noticed at 1.03 falls
            // due again after 2.03.
            lastSpawnTimes[kind] = Clock.Time;
        }
    }

    private void SpawnEnemy(EnemyUnitType kind) => _gameManager.UnitsControlSystem.SpawnUnit(
        GetUnitSpawnPoint(), Team.Enemy, _gameManager.Biome.EnemiesBiomeData[kind].Template, GetEnemyParameters(kind));

    /// <summary>
    /// Halving makes the size a full width: an X of 4 spawns within 2 either side of the centre.
    /// </summary>
    private Vector2 GetUnitSpawnPoint() => Position + 0.5f * new Vector2(
        Rng.Range(-_spawnAreaSize.X, _spawnAreaSize.X), Rng.Range(-_spawnAreaSize.Y, _spawnAreaSize.Y));

    private void OnUnitDie(Unit unit)
    {
        if (unit.Team == Team.Enemy)
            _killsCounter++;
    }
}
