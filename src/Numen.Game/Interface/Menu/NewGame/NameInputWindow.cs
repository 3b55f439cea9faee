using Numen.Engine.Animation;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Sprites;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Analytics;

namespace Numen.Game.Interface.Menu.NewGame;

/// <summary>The last step of a new game: the religion's name, and the game modes.</summary>
public sealed partial class NameInputWindow : BaseMenuObject
{
    /// <summary>The texts "ReligionName0" and onwards.</summary>
    public const int RandomNameCount = 40;

    private const float ShiftSeconds = 0.25f;

    private readonly List<int> _pickedIndexList = new(RandomNameCount);
    private Vector2 _currentPosition = DefaultPosition;
    private Tween? _shift;

    public static bool ScreenKeyboardIsActive => App.Host.ShowsScreenKeyboard;

    public override void Init()
    {
        base.Init();
        _btnBack.Clicked += OnClickButtonBack;
        _btnStart.Clicked += OnClickButtonStart;
        _btnRandom.Clicked += RandomizeName;
    }

    public override void AfterShow()
    {
        base.AfterShow();
        RandomizeName();

        var player = Player.Instance;
        _emblem.Sprite = SpriteLoader.LoadSpriteByName($"{player.CurrentArchetype.ArchetypeName}_icon");
        _choices.Text = LocalizationManager.Localize(
            "MenuChoices",
            LocalizationManager.Localize($"{player.CurrentArchetype.ArchetypeName}_ui_header"),
            LocalizationManager.Localize($"Difficulty_{player.CurrentDifficulty.Type}"));
    }

    public override void ClickBackButton() => OnClickButtonBack();

    public void RandomizeName() => _inputField.Text = LocalizationManager.Localize($"ReligionName{GetRandomNameIndex()}");

    protected override void OnFrame()
    {
        bool makesRoom = ScreenKeyboardIsActive;
        var target = makesRoom ? KeyboardPosition : DefaultPosition;
        if (target == _currentPosition)
            return;

        _currentPosition = target;
        _shift?.Kill();
        _shift = Tween.Sequence(Node)
            .Insert(0, Tween.To(Node, () => _rootBar.AnchoredPosition, place => _rootBar.AnchoredPosition = place, target, ShiftSeconds))
            .Insert(0, Tween.To(Node, () => _header.Alpha, alpha => _header.Alpha = alpha, makesRoom ? 0 : 1, ShiftSeconds));
    }

    private static void OnClickButtonBack() => Menu.OpenWindow<DifficultyWindow>();

    private void OnClickButtonStart()
    {
        FirebaseAnalytics.NewGameButton("ChooseName");
        Menu.StartNewGame(_inputField.Text);
    }

    /// <summary>Every name comes once before any comes again.</summary>
    private int GetRandomNameIndex()
    {
        int index;
        do
            index = Chance.Decor.Range(0, RandomNameCount);
        while (_pickedIndexList.Contains(index));

        if (_pickedIndexList.Count == RandomNameCount - 1)
            _pickedIndexList.Clear();
        else
            _pickedIndexList.Add(index);
        return index;
    }
}
