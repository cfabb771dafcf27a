/*
 * Checks that UIHelper.AutoBind fills a panel's fields and connects its click handlers from child
 * nodes whose names start with a hash mark. The test builds a small node tree, binds once, then
 * compares fields and clicks the button.
 */
using Engine;
using Game.Framework;

namespace Game.Tests.Framework;

public class AutoBindTests : GameFixture
{
#pragma warning disable CS0649 // set by the binder through reflection
    sealed class Panel : Behaviour
    {
        public Text? txtTitle;
        public Button? btnTitle;
        /// <summary>
        /// Stays null because the Title node carries an Image, not a RawImage: the component type
        /// must fit as well as the name.
        /// </summary>
        public RawImage? imgTitle;
        public GameObject? goIcon;
        public Text? Label;
        /// <summary>
        /// Stays null because the node "#Label" goes to the field named plainly Label.
        /// </summary>
        public Text? txtLabel;
        public int clicks;
        void onClick_Title() => clicks++;
        void onClick_Icon(int x) { }
    }
#pragma warning restore CS0649

    static GameObject Node(string name, Transform parent)
    {
        var go = new GameObject(name, rect: true);
        go.Transform.SetParent(parent);
        return go;
    }

    [Fact]
    public void BindsFieldsAndClicksFromHashNamedNodes()
    {
        var root = new GameObject("root", rect: true);
        var panel = root.AddComponent<Panel>();
        var title = Node("##Title", root.Transform);
        var titleText = title.AddComponent<Text>();
        var button = title.AddComponent<Button>();
        int before = 0;
        // Added before binding to show that AutoBind replaces existing click listeners, so this
        // counter must stay at 0.
        button.OnClick.AddListener(() => before++);
        title.AddComponent<Image>();
        // Placed below Title rather than the root, so the binder has to search deeper than direct
        // children.
        var icon = Node("#Icon", title.Transform);
        var label = Node("#Label", root.Transform).AddComponent<Text>();
        // Has no hash mark, so its Text must not compete for txtTitle.
        Node("Title", root.Transform).AddComponent<Text>();

        UIHelper.AutoBind(panel);

        Assert.Same(titleText, panel.txtTitle);
        Assert.Same(button, panel.btnTitle);
        Assert.Null(panel.imgTitle);
        Assert.Same(icon, panel.goIcon);
        Assert.Same(label, panel.Label);
        Assert.Null(panel.txtLabel);
        button.OnClick.Invoke();
        Assert.Equal((1, 0), (panel.clicks, before));
        Assert.True(Log.Contains(LogLevel.Warning, "function onClick_Icon will not be called as require zero parameters"));
    }
}
