using Numen.Engine.Animation;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Sprites;
using Numen.Game.Services.Analytics;

namespace Numen.Game.Interface.Menu.NewGame;

/// <summary>The last step of a new game: the religion's name, and the game modes.</summary>
public sealed partial class NameInputWindow : MenuStep
{
    /// <summary>The texts "ReligionName0" and onwards.</summary>
    public const int RandomNameCount = 40;

    /// <summary>The longest name, in UTF-16 characters, that every text which shows it has room for.</summary>
    public const int LongestName = 28;

    private const float ShiftSeconds = 0.25f;

    private readonly List<int> _pickedIndexList = new(RandomNameCount);
    private string _proposedName = "";
    private bool _makesRoom;
    private Tween? _shift;

    public static bool ScreenKeyboardIsActive => App.Host.ShowsScreenKeyboard;

    /// <summary>What the field would have kept of a name, which may come from a profile edited by hand.</summary>
    public static string? AsEntered(string? name) => name == null ? null : InputField.Admit(name, LongestName);

    public override void Init()
    {
        base.Init();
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

    public void RandomizeName() =>
        _inputField.Text = _proposedName = LocalizationManager.Localize($"ReligionName{GetRandomNameIndex()}");

    protected override void OnFrame()
    {
        if (_makesRoom != ScreenKeyboardIsActive)
            Shift(makesRoom: !_makesRoom);
    }

    private void Shift(bool makesRoom)
    {
        _makesRoom = makesRoom;
        var target = makesRoom ? KeyboardPosition : DefaultPosition;
        _shift?.Kill();
        var (place, alpha) = (_rootBar.AnchoredPosition, _header.Alpha);
        _shift = Tween.Progress(Node, ShiftSeconds, progress =>
        {
            _rootBar.AnchoredPosition = Vector2.Lerp(place, target, progress);
            _header.Alpha = float.Lerp(alpha, makesRoom ? 0 : 1, progress);
        });
    }

    private static void OnClickButtonBack() => Menu.OpenWindow<DifficultyWindow>();

    private void OnClickButtonStart()
    {
        FirebaseAnalytics.NewGameButton("ChooseName");

        // Every event, line of news and ending names the faith, and would read "They are calling it ." with no name.
        Menu.StartNewGame(string.IsNullOrWhiteSpace(_inputField.Text) ? _proposedName : _inputField.Text);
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
