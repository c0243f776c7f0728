namespace Pebblemoor.Content;

/// <summary>The menu's store page.</summary>
public static class StorePage
{
    // TODO(store): build the product list in page.Box("Products", At.Fill(0, MenuFrame.HeaderHeight, 0, TabBar.Height)).
    public static Store Build(MenuFrame menu)
    {
        var page = menu.Page("Store page", "Store");
        var tab = menu.Tabs.Add("Store", Icons.Store);
        return page.Add(new Store
        {
            sectionButton = tab.Button.Node.Add(new StoreButton
            {
                sectionsController = menu.Sections,
                button = tab.Button,
                layoutElement = tab.Share,
                sectionIcon = tab.Icon,
                sectionText = tab.Caption,
                notificationObject = tab.Badge,
            }),
            sectionsController = menu.Sections,
            sectionPanel = page,
        });
    }
}
