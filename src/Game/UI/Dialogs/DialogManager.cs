/*
 * Builds one node that carries the request mask, the busy indicator, a canvas for dialogs and a
 * separate canvas for bubble texts, and gives the rest of the game one place to reach them. Build
 * comes first and reads no tables; DoStart follows once they are loaded and connects the dialog
 * handler's show and hide callbacks to the dialog canvas. From then on a shown dialog turns the
 * canvas on through OnShow, and a hidden one turns it off through OnHide. Dialogs, mask and
 * indicator report through the same onVisible event, which carries only a bool and not which of
 * them changed.
 */
using Game.Framework.Repositories;
using Game.UI.Bubbles;
using Game.UI.Busy;
using Game.UI.FlyRewards;

namespace Game.UI.Dialogs;

/// <summary>Owns what can come over any screen: dialogs, bubble texts, the network-busy indicator and the request mask.</summary>
public sealed class DialogManager : ComponentSingleton<DialogManager>
{
    /// <summary>Rows of the dialog table by name. Callers may pass plain numbers too, and the table may hold further rows.</summary>
    public enum DialogId
    {
        /// <summary>
        /// Each name carries the same number as its value, so Id_15 is row 15 and a cast from a
        /// plain number gives the matching name. No name stands for 0, so a default DialogId
        /// matches no named row.
        /// </summary>
        Id_1 = 1,
        Id_2 = 2,
        Id_3 = 3,
        Id_4 = 4,
        Id_5 = 5,
        Id_6 = 6,
        Id_7 = 7,
        Id_8 = 8,
        Id_9 = 9,
        Id_10 = 10,
        Id_11 = 11,
        Id_12 = 12,
        Id_13 = 13,
        Id_14 = 14,
        Id_15 = 15,
        Id_16 = 16,
        Id_17 = 17,
        Id_18 = 18,
        Id_19 = 19,
        Id_20 = 20,
        Id_21 = 21,
        Id_22 = 22,
        Id_23 = 23,
        Id_24 = 24,
        Id_25 = 25,
        Id_26 = 26,
        Id_27 = 27,
        Id_28 = 28,
        Id_29 = 29,
        Id_30 = 30,
        Id_31 = 31,
        Id_32 = 32,
        Id_33 = 33,
        Id_34 = 34,
        Id_35 = 35,
        Id_36 = 36,
        Id_37 = 37,
        Id_38 = 38,
        Id_39 = 39,
        Id_40 = 40,
        Id_41 = 41,
        Id_42 = 42,
        Id_43 = 43,
        Id_44 = 44,
        Id_45 = 45,
        Id_46 = 46,
        Id_47 = 47,
        Id_48 = 48,
        Id_49 = 49,
        Id_50 = 50,
        Id_51 = 51,
        Id_52 = 52,
        Id_53 = 53,
        Id_54 = 54,
        Id_55 = 55,
        Id_56 = 56,
        Id_57 = 57,
        Id_58 = 58,
        Id_59 = 59,
        Id_60 = 60,
        Id_61 = 61,
        Id_62 = 62,
        Id_63 = 63,
        Id_64 = 64,
        Id_65 = 65,
        Id_66 = 66,
        Id_67 = 67,
        Id_68 = 68,
        Id_69 = 69,
        Id_70 = 70,
        Id_71 = 71,
        Id_72 = 72,
        Id_73 = 73,
        Id_74 = 74,
        Id_75 = 75,
        Id_76 = 76,
        Id_77 = 77,
        Id_78 = 78,
        Id_79 = 79,
        Id_80 = 80,
        Id_81 = 81,
        Id_82 = 82,
        Id_83 = 83,
        Id_84 = 84,
        Id_85 = 85,
        Id_86 = 86,
        Id_87 = 87,
        Id_88 = 88,
        Id_89 = 89,
        Id_90 = 90,
        Id_91 = 91,
        Id_92 = 92,
        Id_93 = 93,
        Id_94 = 94,
        Id_95 = 95,
        Id_96 = 96,
        Id_97 = 97,
        Id_98 = 98,
        Id_99 = 99,
        Id_100 = 100,
        Id_101 = 101,
        Id_102 = 102,
        Id_103 = 103,
        Id_104 = 104,
        Id_105 = 105,
        Id_106 = 106,
        Id_107 = 107,
        Id_108 = 108,
        Id_109 = 109,
        Id_110 = 110,
        Id_111 = 111,
        Id_112 = 112,
        Id_113 = 113,
        Id_114 = 114,
        Id_115 = 115,
        Id_116 = 116,
        Id_117 = 117,
        Id_118 = 118,
        Id_119 = 119,
        Id_120 = 120,
        Id_121 = 121,
        Id_122 = 122,
        Id_123 = 123,
        Id_124 = 124,
        Id_125 = 125,
        Id_126 = 126,
        Id_127 = 127,
        Id_128 = 128,
        Id_129 = 129,
        Id_130 = 130,
        Id_131 = 131,
        Id_132 = 132,
        Id_133 = 133,
        Id_134 = 134,
        Id_135 = 135,
        Id_136 = 136,
        Id_137 = 137,
        Id_138 = 138,
        Id_139 = 139,
        Id_140 = 140,
        Id_141 = 141,
        Id_142 = 142,
        Id_143 = 143,
        Id_144 = 144,
        Id_145 = 145,
        Id_146 = 146,
        Id_147 = 147,
        Id_148 = 148,
        Id_149 = 149,
        Id_150 = 150,
        Id_151 = 151,
        Id_152 = 152,
        Id_153 = 153,
        Id_154 = 154,
        Id_155 = 155,
        Id_156 = 156,
        Id_157 = 157,
        Id_158 = 158,
        Id_159 = 159,
        Id_160 = 160,
        Id_161 = 161,
        Id_162 = 162,
        Id_163 = 163,
        Id_164 = 164,
        Id_165 = 165,
        Id_166 = 166,
        Id_167 = 167,
        Id_168 = 168,
        Id_169 = 169,
        Id_170 = 170,
        Id_171 = 171,
        Id_172 = 172,
        Id_173 = 173,
        Id_174 = 174,
        Id_175 = 175,
        Id_176 = 176,
        Id_177 = 177,
        Id_178 = 178,
        Id_179 = 179,
        Id_180 = 180,
        Id_181 = 181,
        Id_182 = 182,
    }

    /// <summary>A dialog, the request mask or the busy indicator was shown (true) or hidden (false).</summary>
    public event Action<bool>? onVisible;

    /// <summary>Short for <c>Instance.dialogHandler</c>.</summary>
    public static DialogHandler Dialogs => Instance.GetDialogHandler();

    /// <summary>Short for <c>Instance.bubbleMessageHandler</c>.</summary>
    public static BubbleMessageHandler Bubbles => Instance.GetBubbleMessageHandler();

    /// <summary>
    /// This and the parts below are set once by Build and are the very objects that hang in the
    /// node tree, so a call on them acts on what is on screen.
    /// </summary>
    public required DialogHandler dialogHandler { get; init; }
    public required BubbleMessageHandler bubbleMessageHandler { get; init; }
    public required NetWorkWorkingDiscoverer NetWorkWorkingDiscoverer { get; init; }
    public required ProcessLayerHandler processMaskLayer { get; init; }
    public required SceneObjectsRepository Repository { get; init; }
    /// <summary>
    /// Holds the dialogs only. Bubbles have a canvas of their own, so switching this one off leaves
    /// them as they are.
    /// </summary>
    public required Canvas canvasRoot { get; init; }

    /// <summary>Needs no tables, so the first scene can bring it.</summary>
    public static Node Build()
    {
        // The entries are the build methods themselves, not finished nodes, so nothing is made
        // here. Each is looked up by its key, which must therefore stay the same as the name used
        // by whoever asks for it.
        var repository = new SceneObjectsRepository
        {
            [nameof(BubbleMessageHandler.Def.PopMessage1)] = PopMessageEntity.Build,
            [RewardParticle.Entity] = RewardParticleDummy.Build,
        };
        var dialogs = DialogHandler.Build();
        var canvas = Ui.Canvas(Depth.Dialog, dialogs).Named("DialogHandler");
        // Starts switched off because no dialog is open yet. SetCanvas is what turns it on, and it
        // is reached only through the callbacks that DoStart assigns.
        canvas.Enabled = false;
        // The bubble handler gets the same repository that is attached to the node below, so both
        // see the same entries.
        var bubbles = BubbleMessageHandler.Build(repository);
        var bubbleCanvas = Ui.Canvas(Depth.Bubble, bubbles).Named("BubbleCanvas");
        var indicator = NetWorkWorkingDiscoverer.Build();
        var mask = ProcessLayerHandler.Build();

        var node = new Node(nameof(DialogManager), mask, indicator, canvas, bubbleCanvas)
            .With(repository, new MessageExtension());
        // The manager is attached last, since its required members need every part to have been
        // built.
        return node.With(new DialogManager
        {
            dialogHandler = dialogs,
            bubbleMessageHandler = bubbles,
            NetWorkWorkingDiscoverer = indicator,
            processMaskLayer = mask,
            Repository = repository,
            canvasRoot = canvas,
        });
    }

    public DialogHandler GetDialogHandler() => dialogHandler;

    public BubbleMessageHandler GetBubbleMessageHandler() => bubbleMessageHandler;

    /// <summary>The tables have been loaded, so dialogs can be shown from now on.</summary>
    public void DoStart()
    {
        // Bubbles are switched on here once and are not touched by Hide, so they stay available
        // while dialogs come and go.
        bubbleMessageHandler.Show();
        Hide();
        // Assigned after Hide, so on the first start that call cannot come back through OnHide and
        // listeners hear a single false. Plain assignment also replaces an earlier callback, so
        // starting again does not stack them.
        dialogHandler.onHide = OnHide;
        dialogHandler.onShow = OnShow;

        // A table or index read after the load that proves faulty is told here, as the load's own faults are on its screen.
        FileManager.Instance.OnFailed -= ShowTableFault;
        // Removing a handler that was not added does nothing, so the pair leaves exactly one
        // subscription however often DoStart runs. Without the removal, a second start would show
        // the same fault twice.
        FileManager.Instance.OnFailed += ShowTableFault;
    }

    /// <summary>
    /// A named method, not a lambda, because the removal in DoStart has to find the same handler
    /// again. The reason is shown as it comes, as the text of a one-button message.
    /// </summary>
    void ShowTableFault(string reason) => dialogHandler.ShowType1(reason, null, null);

    /// <summary>Hides every dialog, the indicator and the mask.</summary>
    public void Hide()
    {
        // The canvas is not switched off here directly; that is left to the handler's onHide
        // callback, which leads to OnHide.
        dialogHandler.Hide();
        NetWorkWorkingDiscoverer.Hide();
        processMaskLayer.Hide();
        // Raised even if nothing was visible, so listeners must cope with a false that follows
        // another false.
        onVisible?.Invoke(false);
        Log.Info("DialogManager::Hide");
    }

    /// <summary>The request mask, which blocks clicks while a reply is awaited. It is not counted and never times out.</summary>
    public void SetProcessVisible(bool value)
    {
        if (value)
            processMaskLayer.Show();
        else
            processMaskLayer.Hide();
        // The value speaks for the mask alone. A false may arrive while a dialog is still open, so
        // a listener that needs to know whether the screen is free has to look further than this
        // event.
        onVisible?.Invoke(value);
    }

    /// <summary>
    /// Shows the busy indicator in its network form or hides it, then reports the change as the
    /// mask does. Dialogs and mask keep their state.
    /// </summary>
    public void SetNetWorkWorkingDiscoverer(bool value)
    {
        // The property has the same name as its type: Show and Hide go to the instance, while
        // EType is found on the type. Renaming the property alone is fine for EType but not for
        // the calls.
        if (value)
            NetWorkWorkingDiscoverer.Show(NetWorkWorkingDiscoverer.EType.Network);
        else
            NetWorkWorkingDiscoverer.Hide();
        onVisible?.Invoke(value);
    }

    void OnShow() => SetCanvas(true);

    void OnHide() => SetCanvas(false);

    /// <summary>
    /// The canvas is switched before the event is raised, so a listener that looks at it already
    /// finds the new state.
    /// </summary>
    void SetCanvas(bool visible)
    {
        canvasRoot.Enabled = visible;
        onVisible?.Invoke(visible);
    }
}
