<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="Tiles" tilewidth="18" tileheight="18" margin="1" tilecount="16" columns="16">
 <image source="../Art/tileset.png" width="290" height="20"/>
 <tile id="0" type="Foreground"/>
 <tile id="1" type="StaticBackground"/>
 <tile id="2" type="Ornament"/>
 <tile id="3" type="HiddenWall"/>
 <tile id="4" type="Path"/>
 <tile id="5" type="Door"/>
 <tile id="6" type="ForegroundMarker"/>
 <tile id="7" type="EdgeMarker"/>
 <tile id="8" type="Platform"/>
 <tile id="9" type="Water"/>
 <tile id="10" type="Hanging"/>
 <tile id="11" type="Prop"/>
 <tile id="12" type="SpikeUp"/>
 <tile id="13" type="SpikeLeft"/>
 <tile id="14" type="SpikeDown"/>
 <tile id="15" type="SpikeRight"/>
</tileset>
