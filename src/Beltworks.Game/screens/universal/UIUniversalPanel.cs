/*
 * Shows one face at a time in a frame of a chosen size. StartPanel is the way in: it starts the
 * advert refresh, resizes the frame, hides the faces and then shows the one asked for, which sets
 * the title, the sound and any offer. OnCreate looks up the faces and wires the controls
 * beforehand. OnClosing stops the refresh and settles whatever offer was left open.
 */
namespace Beltworks.Game;

/// <summary>A pop-up with several faces: the sound settings, and plainer forms of the offline offer and the angel claim.</summary>
public sealed partial class UIUniversalPanel : PopupScreen
{
    public const string ScreenName = "UIUniversalPanel";

    /// <summary>
    /// The key under which the refresh is scheduled; OnClosing must use the same one to stop it.
    /// </summary>
    private const string AdvertLoop = "m_SpeedUpADSText";

    private Node m_BackGroup = null!;
    private Node m_OfflinePanel = null!;
    private Node m_ResetGamePanel = null!;
    private Node m_SettingPanel = null!;

    private Toggle AudioToggle => m_SettingPanel.Find<Toggle>("ToggleBackGroup/AudioToggle");

    private Toggle MusicToggle => m_SettingPanel.Find<Toggle>("ToggleBackGroup/BGMToggle");

    private Node[] Faces => [m_OfflinePanel, m_ResetGamePanel, m_SettingPanel];

    public void StartPanel(UniversalOpenType face, UniversalSize size)
    {
        // Starts the repeating refresh that OnClosing ends, whichever face is shown.
        LoopUpdateADSButton();
        // A size outside these three gives null, and the frame keeps the size it had.
        Action? resize = size switch
        {
            UniversalSize.Small => InSmallSize,
            UniversalSize.Medium => InMediumSize,
            UniversalSize.Big => InBigSize,
            _ => null,
        };
        resize?.Invoke();
        // Must come before the new face is shown, or a face left from an earlier opening would
        // stay visible beside it.
        HidAllPanel();
        // The two cash faces fall through to null: the frame then opens with no face, no sound and
        // the banner text it already had.
        Action? show = face switch
        {
            UniversalOpenType.Offline => DisPlayOfflinePanel,
            UniversalOpenType.Setting => DisPlaySettingPanel,
            UniversalOpenType.ReSetToClaim => DisPlayAngelPanel,
            _ => null,
        };
        show?.Invoke();
    }

    public void InSmallSize() => Resize(height: 810, y: -160);

    public void InMediumSize() => Resize(height: 1000, y: -70);

    public void InBigSize() => Resize(height: 1400, y: 0);

    public void HidAllPanel() => Array.ForEach(Faces, face => face.SetShown(false));

    public void DisPlayAllPanel()
    {
        m_OfflinePanel.SetShown(true);
        m_ResetGamePanel.SetShown(true);
    }

    public void DisPlaySettingPanel()
    {
        // Only a stored volume of exactly 1 counts as on; a value such as 0.5 shows the switch as
        // off.
        AudioToggle.IsOn = Host.Store.GetFloat(MSoundManager.SoundVolumeKey) == 1;
        MusicToggle.IsOn = Host.Store.GetFloat(MSoundManager.MusicVolumeKey) == 1;
        ShowFace(m_SettingPanel, "Setting", Sounds.Popup);
    }

    public void LoopUpdateADSButton() => Scheduler.Repeat(AdvertLoop, 1, () =>
    {
        m_OfflinePanel.Find<AdvertOffer>("DoubleMonyButton").Refresh();
        m_ResetGamePanel.Find<AdvertOffer>("PlayADSButton").Refresh();
    });

    public void ClosePanel()
    {
        Close();
        Controller.TempMainFactory.m_MenuNavigation.ClearStack();
    }

    protected override void OnClosing()
    {
        Scheduler.UnSchedule(AdvertLoop);
        // Closing counts as accepting the plain offer, at factor 1 here and at Plain for the
        // angels. A face that was never shown has left its field null, and nothing is paid for it.
        _earnings?.Collect(1);
        GetAngel(AngelClaim.Plain);
    }

    protected override void OnCreate()
    {
        m_BackGroup = Node.Find("BackGroup");
        (m_OfflinePanel, m_ResetGamePanel, m_SettingPanel) = (m_BackGroup.Find("OfflinePanel"), m_BackGroup.Find("ResetGamePanel"), m_BackGroup.Find("SettingPanel"));
        m_BackGroup.OnTap("Banner/CloseButton", ClosePanel, Sounds.Close);
        AudioToggle.Changed += isOn => MSoundManager.SwitchSound(isOn ? 1 : 0);
        MusicToggle.Changed += isOn => MSoundManager.SwitchBGM(isOn ? 1 : 0);
        WireOffers();
    }

    private void ShowFace(Node face, string title, string sound)
    {
        m_BackGroup.Find<Text>("Banner/BannerText").Value = title;
        PlaySound(sound);
        face.SetShown(true);
    }

    /// <summary>A face that is larger than the room below the banner shrinks to fit it.</summary>
    private void Resize(float height, float y)
    {
        m_BackGroup.Sized(UniversalTemplate.Width, height).At(0, y);
        foreach (var face in Faces)
        {
            // The smaller ratio wins, so the face fits both ways and keeps its proportions. An
            // offer 880 wide gets at most 800 / 880, about 0.91; the settings, 800 wide, get at
            // most 1. A face narrower than the frame could be enlarged.
            face.Scaled(Math.Min(UniversalTemplate.Width / face.Size.X, (height - Frame.BannerHeight) / face.Size.Y));
        }
    }
}
