using Game.Core;

namespace Game;

/// <summary>Derives the player's level from the amount of <see cref="Currencies.Exp"/>.</summary>
public sealed class PlayerXpManager : Component
{
    /// <summary>The level reached and its reward. Raised once, however many levels were passed.</summary>
    public static readonly RunEvent<int, LevelReward?> OnLevelUp = new();

    /// <summary>The experience gathered in the current level, and how much the level takes.</summary>
    public static readonly RunEvent<int, int> OnLevelProgress = new();

    private const int Endless = -1;

    private static readonly RunLocal<PlayerXpManager?> _instance = new();

    [Authored] internal PlayerXpConfigSO _xpConfig = null!;

    private int _maximumLevel;
    private int _currentLevel;
    private int _cutOffXp;
    private int _requiredXp;
    private int _levelUpDeltaRequiredXp;
    private CashManager _cashManager = null!;

    public static PlayerXpManager instance => _instance.Required;

    public int Level => _currentLevel;
    public float LevelProgress => (Exp - _cutOffXp) / _levelUpDeltaRequiredXp;

    /// <summary>Starts late, so that whoever listens from its own start hears the first progress.</summary>
    protected override int ExecutionOrder => 1;

    private float Exp => _cashManager.GetAmount(Currencies.Exp);

    public LevelReward? GetLevelReward(int level) => _xpConfig.GetLevelReward(level);

    public void UpdateExp(float newValue, Currencies currency)
    {
        if (currency != Currencies.Exp)
            return;

        if (Exp >= _requiredXp)
        {
            if (_currentLevel == _maximumLevel)
            {
                if (newValue > _requiredXp)
                    _cashManager.SpendAndSave(newValue - _requiredXp, Currencies.Exp);
                return;
            }

            RecalculateLevel();
            OnLevelUp.Invoke(_currentLevel, GetLevelReward(_currentLevel));
        }

        OnLevelProgress.Invoke((int)Exp - _cutOffXp, _levelUpDeltaRequiredXp);
    }

    /// <summary>A debugging aid: adds what the next level still takes.</summary>
    public void TestLevelUp() => _cashManager.AddAndSave(_requiredXp - (int)Exp, Currencies.Exp);

    protected override void Wake()
    {
        if (!_instance.TryRegister(this))
            return;

        _cashManager = CashManager.Instance;
        _maximumLevel = _xpConfig.ForeverLevels ? Endless : _xpConfig.XpAmountPerLevel.Length + 1;
        RecalculateLevel();
        CashManager.OnCurrencyUpdated.AddListener(UpdateExp);
    }

    protected override void Start() => UpdateExp(Exp, Currencies.Exp);

    private void RecalculateLevel()
    {
        _currentLevel = _xpConfig.GetLevel((int)Exp);
        _cutOffXp = _xpConfig.GetXpRequiredForLevel(_currentLevel);
        _requiredXp = _xpConfig.GetXpRequiredForLevel(_currentLevel + 1);
        _levelUpDeltaRequiredXp = _requiredXp - _cutOffXp;
    }
}
