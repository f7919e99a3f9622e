namespace Beltworks.Game;

// PENDING(rows)
public static class MainFactoryTemplate
{
    [Template(GameController.MainScreen)]
    public static Node Build(Theme theme) =>
        Layer(GameController.MainScreen,
            Layer("ProductionLineNavigation",
                Scroller("Scroll View", 0, 0)
                    .Fill(Frame.SideBarWidth, Frame.ListTop, 0, Frame.TabBarHeight)
                    .Set(list => list.Find("Viewport/Content").Add(new ZoTweenRectTranPosition { IsStartRun = false }))
                    .With(new UIProductionLineController { defaultCellSize = 410 })),
            BoostBarTemplate.Build(theme),
            ChallengeBannerTemplate.Build(theme),
            Wash("Header", theme.Wall).Fill(0, 0, 0, Canvas.Height - Frame.HeaderHeight),
            ResourceBarTemplate.Build(theme),
            UserInfoTemplate.Build(theme))
        .With(new UIMainFactory());
}
