// Screens are built from the kit, so in templates a button is the kit's button even where the toolkit is imported.
global using Button = Content.Kit.Widgets.Button;
